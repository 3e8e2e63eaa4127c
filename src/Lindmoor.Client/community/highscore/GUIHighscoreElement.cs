/*
 * Shows one ranked player as a row of labels with a button for a friend request. Layout builds the
 * widgets and stores them in the fields, and Initialize then fills them from one HighscoreData.
 * The column widths live in Columns, which the heading of the ranking tab calls too, so both stay
 * in line.
 */
namespace Lindmoor.Client;

/// <summary>One place in the ranking. The player looked up stands out in colour.</summary>
internal sealed class GUIHighscoreElement : View
{
    public const float RowHeight = 52;

    private static readonly Color colorNormal = Color.White;
    private static readonly Color colorOdd = Palette.Cream;
    private static readonly Color colorOwnPlayer = Theme.Good;

    /// <summary>
    /// These fields are assigned inside Layout, so Initialize may run only once the row has been
    /// laid out.
    /// </summary>
    private Label labelRank = null!;
    private Label labelName = null!;
    private Label labelPoints = null!;
    private Label labelTasks = null!;
    private Label labelQuests = null!;
    private Sprite spriteBackground = null!;
    private Button buttonFriendRequest = null!;

    /// <summary>
    /// Kept apart from the label because the friend request and the tab's scrolling to the searched
    /// player both need the name.
    /// </summary>
    public string PlayerName { get; private set; } = "";

    /// <summary>
    /// Reads the button itself, so it follows the rule set in Initialize and means nothing before
    /// that has run.
    /// </summary>
    public bool OffersFriendship => buttonFriendRequest.Visible;

    public void Initialize(HighscoreManager.HighscoreData data, bool isOdd)
    {
        PlayerName = labelName.Text = data.Name;
        labelRank.Text = Texts.Number(data.Rank);
        labelTasks.Text = Texts.Number(data.Tasks);
        labelQuests.Text = Texts.Number(data.Quests);
        // Level and points share one column: level 12 with 340 points reads "12 (340)".
        labelPoints.Text = $"{Texts.Plain(data.Level)} ({Texts.Number(data.Points)})";
        spriteBackground.Color = isOdd ? colorOdd : colorNormal;
        // No request is offered to a player marked as blocked, nor to oneself.
        buttonFriendRequest.Visible = !data.BlockedForPlayer && data.Name != GameManager.Player.Name;

        // The match is exact, including case. The colour is only ever set here, not put back, so a
        // row reused for another player would keep it; the tab makes new rows for each page.
        if (data.Name == HighscoreManager.PlayerNameSearched)
        {
            foreach (var label in (Label[])[labelRank, labelName, labelPoints, labelTasks, labelQuests])
                label.Color = colorOwnPlayer;
        }
    }

    /// <summary>The widths of the columns, which the tab's heading shares.</summary>
    internal static Widget Columns(Label rank, Label name, Label points, Label quests, Label tasks, Widget action) =>
        Row(
                rank.Lines(1).Wide(90),
                name.Lines(2).Left().Wide(250),
                points.Lines(1).Wide(150),
                quests.Lines(1).Wide(90),
                tasks.Lines(1).Wide(90),
                Stack(action).Wide(56)
            )
            .Gap(4);

    /// <summary>
    /// Quests come before tasks here, as Columns expects; all are labels, so swapping them would
    /// compile and show wrong numbers. The columns take 726 and their five gaps 20, 746 in all
    /// before the padding.
    /// </summary>
    protected override Widget Layout() =>
        spriteBackground = Theme
            .Card(
                Columns(
                    labelRank = Theme.Caption(),
                    labelName = Theme.Caption().Verbatim(),
                    labelPoints = Theme.Caption(),
                    labelQuests = Theme.Caption(),
                    labelTasks = Theme.Caption(),
                    buttonFriendRequest = Theme.Round("invite_out", nameof(OnClickFriendRequest)).Small()
                )
            )
            .Pad(6, 2)
            .Tall(RowHeight);

    private void OnClickFriendRequest() => RelationsManager.AddFriendRequestPopup(PlayerName);
}
