/*
 * Shows one found player as a tappable row and hands him to SearchManager when tapped. Initialize
 * writes to the widgets that Layout creates, so it can only run once the row has been laid out.
 * The search mode decides whether an icon is shown and whether a blocked player can be tapped.
 */
namespace Lindmoor.Client;

/// <summary>One player found. A tap does what the search is for.</summary>
internal sealed class GUISearchMenuItem : View
{
    private static readonly Color NormalColor = Color.White;
    private static readonly Color OddColor = Palette.Cream;

    private Label LabelName = null!;
    private Button SpriteBackground = null!;
    private Sprite SpriteBlocked = null!;
    private Sprite SpriteFriendInvite = null!;
    private Label LabelLevel = null!;
    private RelationsManager.RelatedPlayer data = null!;

    public RelationsManager.RelatedPlayer Data => data;

    public void Initialize(RelationsManager.RelatedPlayer player, bool isOdd)
    {
        data = player;
        LabelName.Text = player.Name;
        SpriteBackground.Color = isOdd ? OddColor : NormalColor;

        // Only the friends search shows an icon, and then exactly one of the two, which is why
        // they can share one stack in Layout.
        var befriending = SearchManager.ActualSearchMode == SearchManager.SearchMode.Friends;
        SpriteBlocked.Visible = befriending && player.Blocked;
        SpriteFriendInvite.Visible = befriending && !player.Blocked;

        // Both values must be above zero: a result with level 12 and 0 points shows neither. The
        // text is set regardless, but stays hidden.
        LabelLevel.Visible = player.Level > 0 && player.Points > 0;
        LabelLevel.Text = $"{Texts.Plain(player.Level)} ({Texts.Number(player.Points)})";
    }

    protected override Widget Layout() =>
        SpriteBackground = Theme
            .CardButton(
                nameof(OnClickPlayer),
                Row(
                        LabelName = Theme.Caption().Verbatim().Lines(1).Left().Wide(420),
                        LabelLevel = Theme.Note().Lines(1).Right().Wide(170),
                        Stack(
                                SpriteBlocked = Theme.Icon("blocked", 36),
                                SpriteFriendInvite = Theme.Icon("invite_out", 36)
                            )
                            .Sized(40)
                    )
                    .Gap(12)
                    .Pad(16, 0)
            )
            .Sized(700, 54);

    private void OnClickPlayer()
    {
        // A blocked player can't be invited as a friend, but in the other modes the tap still goes
        // through.
        if (SearchManager.ActualSearchMode == SearchManager.SearchMode.Friends && data.Blocked)
            return;

        SearchManager.ClickPlayer(data);
    }
}
