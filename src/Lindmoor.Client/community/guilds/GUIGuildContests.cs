/*
 * Drives the contests tab from the server's answers. Initialize clears the view and sends two
 * requests; UpdateContests and UpdateCurrentContest, static like the other handlers of answers,
 * work on the panel held in the shared field instance. While currentContest is null the player
 * picks from the list through SelectContest; once it is set, the view of that contest takes over
 * and storage, rankings and seasons are requested for it. OnFrame runs the countdown and, when it
 * reaches zero, calls Initialize again after a short delay.
 */
using System.Globalization;
using static Lindmoor.Client.TimeAddon;

namespace Lindmoor.Client;

/// <summary>
/// The contests tab. Without a contest it lists those open to enter; while the guild takes part it shows that contest,
/// what the guild has delivered and holds in store, and the ranking of the season.
/// </summary>
internal sealed partial class GUIGuildContests : GUIGuildPanel
{
    /// <summary>
    /// Wait between the countdown reaching zero and the fresh start through Initialize.
    /// </summary>
    private const float RestartSeconds = 2;

    /// <summary>A member who joined after a contest began may take part only two hours later than the others.</summary>
    private const int LateJoinerSeconds = 7_200;

    private const int SecondsOfADay = 86_400;
    private const int SecondsOfAnHour = 3_600;

    private static readonly Color selectedColor = Color.Hex(0x9EFE2A);
    private static readonly Color plainColor = Color.Hex(0xF3C965);

    /// <summary>
    /// The static handlers return at once while this is null, so SetInstance or OnAttach must run
    /// before an answer can be kept.
    /// </summary>
    private static GUIGuildContests? instance;

    /// <summary>
    /// Until OnCreate sets this, UpdateContests stores the list it is given but touches no widgets.
    /// </summary>
    private static bool firstContestUpdate;

    /// <summary>The contest timer's value for a contest that has ended.</summary>
    private const int Ended = -1;

    private readonly ShownText<int> shownEntryTime = new();
    private readonly ShownText<int> shownContestTime = new();

    /// <summary>
    /// Built in the constructor because a field initializer cannot refer to this.
    /// </summary>
    private readonly GuildPaging paging;

    /// <summary>
    /// The row widgets of the list; currentGuildContests holds the data as it came, and
    /// ClearContests empties the rows but not the data.
    /// </summary>
    private List<GUIGuildContestElement> currentContests = [];
    private List<GuildManager.Contest> currentGuildContests = [];
    /// <summary>
    /// Null until a storage answer has been accepted; after that it holds the unlocked slots of
    /// that answer.
    /// </summary>
    private List<GuildManager.StorageSlot>? currentStorageSlots;
    /// <summary>
    /// The contest on show, running or past. A value here also makes SelectContest do nothing.
    /// </summary>
    private GuildManager.Contest? currentContest;
    /// <summary>
    /// The contest picked from the list. Its EndTimer feeds the entry countdown, and
    /// OnClickParticipate hands it on.
    /// </summary>
    private GuildManager.Contest? selectedContest;
    /// <summary>
    /// Set when a delayed Initialize is under way, so that a second one is not scheduled before it;
    /// Initialize clears it.
    /// </summary>
    private bool restarting;

    public GUIGuildContests() => paging = new(this);

    public override GUIGuild.GuildState State => GUIGuild.GuildState.Contests;

    public static GuildManager.Contest? CurrentContest => instance.Exists() ? instance.currentContest : null;

    public static List<GuildManager.StorageSlot>? CurrentStorageSlots => instance?.currentStorageSlots;

    public IReadOnlyList<GUIGuildContestElement> Entries => currentContests;

    internal static Color ColorOf(bool selected) => selected ? selectedColor : plainColor;

    /// <summary>
    /// Null without a member record. Comparing null with &lt; 3 gives false, so the buttons that
    /// depend on the role stay hidden then.
    /// </summary>
    private static int? MyRole => GuildManager.Me?.Role;

    /// <summary>Makes this the panel that answers go to, before the tab has ever been shown.</summary>
    public void SetInstance()
    {
        // A panel that already exists keeps its place and its lists.
        if (instance.Exists())
            return;

        instance = this;
        currentContests = [];
        lastContestSeasons = [];
    }

    public override void Initialize()
    {
        ClearContests();
        containerAllContests.Visible = true;
        containerAllContestsInfo.Visible = false;
        containerCurrentContest.Visible = false;
        labelAllContestsLoading.Visible = true;
        labelAllContestsLoading.Text = Texts.Get("guildContests_loading");
        buttonParticipate.Visible = MyRole < 3;
        // Has to be cleared before the answers come, because UpdateContests brings the list view
        // forward only while no contest is set.
        currentContest = null;
        lastSelectedPastContestSeason = null;
        restarting = false;
        // The two answers may come in either order: UpdateCurrentContest hides the list container,
        // and UpdateContests leaves the containers alone once a contest is set.
        NetworkRequests.GetCurrentGuildContest();
        NetworkRequests.GetGuildContests();
    }

    public static void UpdateContests(List<GuildManager.Contest> contests)
    {
        if (instance is not { } panel)
            return;

        // Stored before the check below, so the list is kept even when no rows can be built yet.
        panel.currentGuildContests = contests;
        if (!firstContestUpdate)
            return;

        if (contests.Count == 0)
        {
            panel.ClearContests();
            panel.containerAllContestsInfo.Visible = false;
            panel.labelAllContestsLoading.Visible = true;
            panel.labelAllContestsLoading.Text = Texts.Get("guildContests_noContests");
            return;
        }

        panel.labelAllContestsLoading.Visible = false;
        panel.ShowDescription("guildContests_contestDesc", background: false);
        // Removes the old rows, which would otherwise stand beside the new ones, and drops the
        // selection, so the join date rule below measures against the first contest.
        panel.ClearContests();
        if (panel.currentContest is null)
        {
            panel.containerAllContests.Visible = true;
            panel.containerCurrentContest.Visible = false;
        }

        foreach (var contest in contests)
        {
            var entry = panel.gridAllContests.Add(new GUIGuildContestElement());
            entry.Initialize(contest);
            panel.currentContests.Add(entry);
        }

        // Runs after ShowDescription, whose text it may replace, and before SelectContest. The
        // empty list has returned above, so there is a first contest.
        panel.ApplyJoinDateRule(contests[0]);
        SelectContest(contests[0]);
        panel.scrollViewAllContest.ResetPosition();
    }

    public static void SelectContest(GuildManager.Contest contest)
    {
        // With a contest on show the list is out of use, and a selection would aim the jumps at
        // the wrong item.
        if (instance is not { } panel || panel.currentContest is not null)
            return;

        panel.selectedContest = contest;
        panel.AimJumps(contest.ItemID);
        panel.containerAllContestsInfo.Visible = true;
        panel.labelAllContestsHeader.Text = contest.Name;
        panel.spriteAllContestsItem.ShowIcon(AtlasManager.ItemIcon(contest.ItemID));
        foreach (var entry in panel.currentContests)
            entry.MarkAsSelected(entry.CurrentContest.ID == contest.ID);
    }

    public static void UpdateCurrentContest(GuildManager.Contest? contest)
    {
        if (instance is not { } panel)
            return;

        // Null is stored too: it means that the guild takes part in none, and the list view stays
        // as it is.
        panel.currentContest = contest;
        if (contest is null)
            return;

        panel.containerAllContests.Visible = false;
        panel.containerCurrentContest.Visible = true;
        panel.inputCurrentContestSearch.Filter = GuildPaging.ValidateSearch;

        var me = GuildManager.Me;
        // Without a member record this comparison is false, so the notice stays hidden and
        // donating to the guild stays possible, while the role check below hides donating to the
        // contest.
        var notAdmitted = me?.ContestContribution == GuildManager.GuildMember.NotAdmitted;
        panel.labelcurrentContestDesc.Text = notAdmitted ? Texts.Get("guild_contestNotReady") : "";
        panel.spriteCurrentContestDescBG.Visible = notAdmitted;
        panel.labelContestRanksLoading.Visible = true;
        panel.labelContestRanksLoading.Text = Texts.Get("guildContests_loadingRanking");
        panel.buttonPreviousContest.Enabled = false;

        // A chosen past season means that this contest is only being looked at: no donating to it
        // and no countdown.
        var viewingPast = panel.lastSelectedPastContestSeason is not null;
        panel.buttonDonateToGuild.Visible = !notAdmitted;
        panel.buttonDonateToContest.Visible = !viewingPast && me?.Role < 3;
        panel.AimJumps(contest.ItemID);
        foreach (var label in panel.labelCurrentContest)
            label.Text = contest.Name;
        foreach (var sprite in panel.spriteCurrentContestItem)
            sprite.ShowIcon(AtlasManager.ItemIcon(contest.ItemID));
        panel.labelCurrentContestItemsDonated.Text = Texts.Number(contest.ItemsDonated);
        // Stands in until UpdateCurrentContestStorageResult brings the sum.
        panel.labelCurrentContestItemsInStock.Text = "-";
        panel.labelContestSelection.Text = Texts.Get(
            viewingPast ? "guildContests_selectionPreviousContest" : "guildContests_selectionCurrentContest"
        );
        // OnFrame returns early for a past contest, so the text for an ended one must be set here.
        if (viewingPast)
            panel.ShowContestTimer(Ended);

        // Matches the first page of rankings requested below.
        GuildManager.CurrentGuildPage = 1;
        NetworkRequests.GetGuildStorage();
        NetworkRequests.GetGuildContestRankings(1, contest.Season);
        NetworkRequests.GetGuildContestSeasons();
    }

    public static void UpdateCurrentContestStorageResult(List<GuildManager.StorageSlot> slots)
    {
        // An answer that comes when the tab is hidden or no contest is set is dropped, and the
        // slots kept earlier remain.
        if (instance is not { } panel || !panel.Node.ActiveInScene || panel.currentContest is not { } contest)
            return;

        // The kept list has the unlocked slots, from which the donation buttons choose. The stock
        // shown below is summed over the whole answer: 40 and 25 of the item in two slots give 65.
        panel.currentStorageSlots = [.. slots.Where(slot => slot.Unlocked)];
        panel.labelCurrentContestItemsInStock.Text = Texts.Number(
            slots.Where(slot => slot.ItemID == contest.ItemID).Sum(slot => slot.Amount)
        );
    }

    public void ClearContests()
    {
        // The nodes go first, since the list is what leads to them. With the selection gone,
        // OnFrame hides the entry countdown and OnClickParticipate does nothing.
        foreach (var entry in currentContests)
            entry.Node.DestroyNow();
        currentContests.Clear();
        selectedContest = null;
    }

    /// <summary>The countdowns shown as the seconds run, whatever the frame rate.</summary>
    internal static string RemainingTime(double seconds)
    {
        // The fraction is cut off, so 59.9 counts as 59. The limits are exclusive: 86,400 still
        // shows hours and 86,401 shows days; 3,600 still shows minutes and 3,601 shows hours.
        var whole = (int)seconds;
        var format = whole switch
        {
            > SecondsOfADay => TimeFormatOptions.DaysHoursMinutesSeconds,
            > SecondsOfAnHour => TimeFormatOptions.HoursMinutesSeconds,
            _ => TimeFormatOptions.MinutesSeconds,
        };
        return ConvertSecondsToTimeString(whole, format);
    }

    protected override void OnAttach()
    {
        base.OnAttach();
        SetInstance();
        // SetInstance keeps a panel that exists already, so this assignment is what lets the newly
        // attached one take over.
        instance = this;
    }

    protected override void OnCreate() => firstContestUpdate = true;

    protected override void OnFrame()
    {
        // EndTimer is only read here; the subtraction further down applies to currentContest.
        if (selectedContest is { EndTimer: > 0 } selected)
        {
            labelAllContestsTimer.Visible = true;
            shownEntryTime.Show(labelAllContestsTimer, (int)selected.EndTimer, seconds =>
                Texts.Get("guildContest_contestEndsIn", ("TIMER", RemainingTime(seconds)))
            );
        }
        else
            labelAllContestsTimer.Visible = false;

        if (currentContest is not { } contest || lastSelectedPastContestSeason is not null)
            return;

        if (contest.EndTimer > 0)
        {
            contest.EndTimer -= Time.Delta;
            ShowContestTimer((int)contest.EndTimer);
            // With 0.01 seconds left and a frame of 0.016 the timer becomes -0.006, shown as 0;
            // the next frame takes the else branch and shows the ended text. A contest that
            // arrives with no time left goes straight there and schedules no restart.
            if (contest.EndTimer <= 0 && !restarting)
            {
                restarting = true;
                CallLater(Initialize, RestartSeconds);
            }
        }
        else
            ShowContestTimer(Ended);
    }

    private void ShowContestTimer(int seconds) =>
        shownContestTime.Show(labelCurrentContestTimer, seconds, left =>
            left == Ended ? Texts.Get("ended") : RemainingTime(left)
        );

    /// <summary>One who joined after the first contest began waits two hours longer, and may not enter it yet.</summary>
    private void ApplyJoinDateRule(GuildManager.Contest first)
    {
        try
        {
            if (GuildManager.Me is not { } me)
                return;

            var started = (selectedContest ?? first).StartDate;
            // A date that cannot be read, or a member who joined at the very start or earlier,
            // leaves the contest open as it is.
            if (
                !DateTime.TryParse(me.JoinDate, CultureInfo.InvariantCulture, DateTimeStyles.None, out var joined)
                || !DateTime.TryParse(started, CultureInfo.InvariantCulture, DateTimeStyles.None, out var start)
                || joined <= start
            )
                return;

            ShowDescription("guild_noContest", background: true);
            // Stays hidden until Initialize decides by role again.
            buttonParticipate.Visible = false;
            selectedContest = first;
            // Changes the contest object itself, which OnFrame reads through selectedContest:
            // 3,600 seconds left become 10,800.
            first.EndTimer += LateJoinerSeconds;
            labelAllContestsTimer.Visible = true;
        }
        catch (Exception exception)
        {
            // The error ends here, so UpdateContests still goes on to select the first contest.
            Log.Info("tried parsing guild dates and we failed.." + exception.Message);
        }
    }

    private void ShowDescription(string key, bool background)
    {
        labelAllContestDesc.Text = Texts.Get(key);
        spriteAllContestDescBG.Visible = background;
    }

    private void AimJumps(int itemID)
    {
        // For an unknown item the jumps keep their former target.
        if (ProductionManager.GetItem(itemID) is not { } item)
            return;

        foreach (var jump in jumpToBuilding)
        {
            jump.Initialize(item);
            jump.PopupToClose = GUIGuild.Instance;
            // The flag is set when the callback runs, not when the jump is aimed.
            jump.Leaving = () => GuildManager.ReturnsToContests = true;
        }
    }

    private void OnClickParticipate()
    {
        if (selectedContest is not null)
            GameManager.GetGUIElement<GUIGuildContestParticipation>().Initialize(selectedContest);
    }

    private void OnClickDonateToContest()
    {
        var contest = currentContest;
        // Takes the last filled slot of the item. Without a contest or a storage answer none
        // matches, and the player gets the notice instead.
        var slot = (currentStorageSlots ?? []).LastOrDefault(slot => slot.ItemID == contest?.ItemID && slot.Amount > 0);
        if (slot is not null && ProductionManager.GetItem(slot.ItemID) is { } item)
            GameManager
                .GetGUIElement<GUIGuildStorageProductInsert>()
                .Initialize(item, slot, GUIGuildStorageProductInsert.Mode.DonateToContest);
        else
            Popups.Notice(Texts.Get("guildContest_notInStorage"));
    }

    private void OnClickDonateToGuild()
    {
        if (currentContest is not { } contest)
            return;

        var slots = currentStorageSlots ?? [];
        // Tops up a slot of the item before using an empty one: with slots at 50 of 50 and 20 of
        // 50 the second is taken, and if both were full, the last slot with nothing in it.
        var slot = slots.LastOrDefault(slot => slot.ItemID == contest.ItemID && slot.Amount < slot.Capacity)
            ?? slots.LastOrDefault(slot => slot.Amount == 0);
        if (slot is null)
        {
            // With no room left, the store room opens instead of the donation dialog.
            GUIGuild.Instance.Initialize(GUIGuild.GuildState.StoreRoom);
            return;
        }

        GUIGuildStorageProductInsert.OfferDonation(ProductionManager.GetItem(contest.ItemID), slot);
    }
}
