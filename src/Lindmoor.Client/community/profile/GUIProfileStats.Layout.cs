/*
 * Builds the farmer's page from three rows: the portrait with name and ID beside the counters, the
 * two privacy checks, and the buttons for settings and account. Counter registers each label in a
 * shared list as the grid is built, and Open in the other half of the class walks that list to
 * write the numbers. Layout therefore has to run before Open fills the page.
 */
namespace Lindmoor.Client;

partial class GUIProfileStats
{
    /// <summary>
    /// Pairs each label with the function that reads its number, so Open can fill them all in one
    /// loop without knowing any of them.
    /// </summary>
    private readonly List<(Label Label, Func<StatsManager.Stats, int> Count)> counters = [];

    private Label labelPlayerName = null!;
    private Label labelPlayerID = null!;
    private Sprite spritePlayerIcon = null!;
    private Button buttonChangeAvatar = null!;
    /// <summary>
    /// Shares the portrait's stack with the pencil button; ShowAvatarArrows shows one and hides the
    /// other.
    /// </summary>
    private Widget avatarArrows = null!;
    /// <summary>
    /// The checks say "allow" while the stored settings say "block", so values are inverted both
    /// when read and when sent.
    /// </summary>
    private Toggle toggleAllowFriendInvites = null!;
    private Toggle toggleAllowMessages = null!;

    protected override Widget Layout() =>
        Column(
            Row(Farmer(), Theme.Well(Counters())),
            Row(
                    toggleAllowFriendInvites = Theme.Check("profile_allowInvites", nameof(ToggleAllowFriendInvite)),
                    toggleAllowMessages = Theme.Check("profile_allowMessages", nameof(ToggleAllowMessages))
                )
                .Gap(40),
            Row(
                Theme.Plain("profile_settings", nameof(OnClickAudioSettings)).Small(),
                Theme.Plain("profile_password", nameof(OnClickChangePassword)).Small(),
                Theme.Plain("profile_account", nameof(OnClickChangeAccount)).Small(),
                Theme.Plain("profile_gameServices", nameof(OnClickGameServices)).Small()
            )
        );

    private Widget Farmer() =>
        Column(
                Stack(
                        Theme.Card(spritePlayerIcon = Theme.Icon(null, 160)).Sized(184),
                        buttonChangeAvatar = Theme
                            .Round("pencil", nameof(OnClickChangeAvatar))
                            .Small()
                            .Anchored(Anchor.TopRight, -22, 10),
                        avatarArrows = Row(
                                Theme.Round("Arrow_Left", nameof(OnClickChangeAvatarBack)),
                                Spacer(),
                                Theme.Round("Arrow_Right", nameof(OnClickChangeAvatarForward))
                            )
                            .Wide(270)
                    )
                    .Wide(270),
                Row(
                        Spacer(22),
                        labelPlayerName = Theme.Heading().Verbatim().Wide(192).Lines(2),
                        Theme.Round("pencil", nameof(OnClickChangeName)).Small()
                    )
                    .Gap(6),
                Row(Theme.Note("profile_playerID"), labelPlayerID = Theme.Note()).Gap(6)
            )
            .Gap(8);

    /// <summary>
    /// Eight cells in four columns make two rows. A further counter needs a line here, a property
    /// in StatsManager.Stats, its key in GetUserStatsCallback and a profile_stats_ text.
    /// </summary>
    private Widget Counters() =>
        new Grid(columns: 4, cellWidth: 122, cellHeight: 132).With(
            Counter("structures", "shop_Buildings", stats => stats.StructureAmount),
            Counter("quests", "Kunde_2", stats => stats.QuestAmount),
            Counter("tasks", "Icon_order", stats => stats.TaskAmount),
            Counter("achievements", "Achievement_Background3", stats => stats.AchievementAmount),
            Counter("animals", "Achievement_animals", stats => stats.AnimalAmount),
            Counter("extensions", "expand_farm", stats => stats.ExtensionAmount),
            Counter("decorations", "build_deko", stats => stats.DecorationAmount),
            Counter("friends", "heart", stats => stats.FriendAmount)
        );

    /// <summary>
    /// The name only completes the text key profile_stats_, so "quests" reads profile_stats_quests;
    /// it plays no part in finding the number.
    /// </summary>
    private Widget Counter(string name, string icon, Func<StatsManager.Stats, int> count)
    {
        var label = Theme.Heading();
        // The function is stored, not called: each Open runs it on the current ProfileStats, so a
        // reply that replaces that object needs no new layout.
        counters.Add((label, count));
        return Theme
            .Card(Column(Theme.Icon(icon, 56), label, Theme.Note($"profile_stats_{name}").Wide(114).Lines(1)).Gap(0))
            .Pad(4);
    }
}
