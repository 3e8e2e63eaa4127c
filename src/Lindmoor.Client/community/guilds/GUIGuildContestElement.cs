/*
 * Draws one row in the list of open contests and counts its remaining time down. Initialize fills
 * the row and leaves it unselected; a tap hands the contest to GUIGuildContests.SelectContest.
 * OnFrame lowers EndTimer on the contest object itself, so other holders of that object see the
 * time shrink, and it requests the contests again when the time drops below zero.
 */
namespace Lindmoor.Client;

/// <summary>A contest open to enter: its product, name, tier and how many guilds take part. Its countdown runs here.</summary>
internal sealed class GUIGuildContestElement : View
{
    public const float RowHeight = 86;

    private Button buttonMain = null!;
    private Label labelContestMembers = null!;
    private Label labelContestName = null!;
    private Label labelContestTier = null!;
    private Sprite spriteBackground = null!;
    private Sprite spriteItem = null!;

    public GuildManager.Contest CurrentContest { get; private set; } = null!;

    public void Initialize(GuildManager.Contest contest)
    {
        CurrentContest = contest;
        labelContestName.Text = contest.Name;
        labelContestMembers.Text = Texts.Get(
            "guildContests_contestMembers",
            ("MEMBERCOUNT", contest.CurrentMemberCount)
        );
        labelContestTier.Text = Texts.Get("guildContests_contestTier", ("TIER", contest.Tier));
        spriteItem.ShowIcon(AtlasManager.ItemIcon(contest.ItemID));
        MarkAsSelected(false);
    }

    public void MarkAsSelected(bool selected)
    {
        spriteBackground.Color = GUIGuildContests.ColorOf(selected);
        // The selected row takes no taps, so the contest already chosen is not chosen again.
        buttonMain.Tappable = !selected;
    }

    protected override void OnFrame()
    {
        // A row without a contest, or whose contest arrives with no time left, is left alone and
        // sends nothing.
        if (CurrentContest is not { EndTimer: > 0 } contest)
            return;

        contest.EndTimer -= Time.Delta;
        if (contest.EndTimer >= 0)
            return;

        // With 0.01 left, a frame of 0.02 gives -0.01, which is stored as 0 so that nobody reads a
        // negative time. The check at the top fails from the next frame on, so one expiry sends
        // one request.
        contest.EndTimer = 0;
        NetworkRequests.GetGuildContests();
    }

    protected override Widget Layout() =>
        buttonMain = Tap(
                nameof(OnClickElement),
                spriteBackground = Theme.Card().Filling(),
                Row(
                        spriteItem = Theme.Icon(null, 64),
                        Column(
                                labelContestName = Theme.Caption().Lines(1).Left(),
                                Row(
                                        labelContestTier = Theme.Caption().Lines(1),
                                        labelContestMembers = Theme.Caption().Lines(1)
                                    )
                                    .Gap(16)
                            )
                            .Aligned(x: Align.Start)
                            .Grow()
                    )
                    .Gap(10)
                    .Pad(10, 4)
            )
            .Sized(380, RowHeight);

    private void OnClickElement() => GUIGuildContests.SelectContest(CurrentContest);
}
