namespace Lindmoor.Client;

partial class GUIGuild
{
    private const float PanelWidth = 820,
        PanelHeight = 470;

    /// <summary>Within the ribbon's ends where it spans the panels.</summary>
    private const float NameTitleWidth = PanelWidth - 200;

    private Label labelHeader = null!;

    /// <summary>The tabs in the order they stand, each named after its tab sprite.</summary>
    private List<GuildTab> Tabs { get; } =
    [
        new(GuildState.Main, "TabMain", null, "windowGuild_tabMain", "Gilden_Tab_Main", nameof(OnClickTabMain)),
        new(
            GuildState.Contests,
            "TabContest",
            "windowGuild_contest",
            "windowGuild_tabContest",
            "Gilden_Tab_Contest",
            nameof(OnClickTabContest)
        ),
        new(
            GuildState.Ranks,
            "TabRanks",
            "windowGuild_ranks",
            "windowGuild_tabRanks",
            "Gilden_Tab_Ranks",
            nameof(OnClickTabRanks)
        ),
        new(
            GuildState.Messages,
            "TabMessages",
            "windowGuild_messages",
            "windowGuild_tabMessages",
            "Gilden_Tab_Messages",
            nameof(OnClickTabMessages)
        ),
        new(
            GuildState.StoreRoom,
            "TabStoreRoom",
            "windowGuild_storeRoom",
            "windowGuild_tabStoreRoom",
            "Gilden_Tab_StoreRoom",
            nameof(OnClickTabStoreRoom)
        ),
        new(
            GuildState.Rewards,
            "TabRewards",
            "windowGuild_rewards",
            "windowGuild_tabRewards",
            "Gilden_Tab_Rewards",
            nameof(OnClickTabRewards)
        ),
    ];

    protected override Widget Layout()
    {
        var dialog = Theme.Dialog(
            "windowGuild_createGuildHeader",
            close: nameof(OnClickClose),
            Theme.Tabs([.. Tabs.Select(TabButton)]).Gap(4),
            Stack([.. panels.Values.Select(panel => panel.Hidden())]).Sized(PanelWidth, PanelHeight)
        );
        labelHeader = dialog.Title;
        return dialog;
    }

    private static Toggle TabButton(GuildTab tab)
    {
        // Six tabs share the width of the panels, so they are narrower than the theme's own.
        var toggle = Theme.Tab(tab.Caption, tab.Handler).Named(tab.Name).Pad(6, 0, 6, 3).AtLeast(90);
        var icon = toggle.Add(Theme.Icon(tab.Icon, 28));
        icon.Node.SiblingIndex = 0;
        tab.Toggle = toggle;
        return toggle;
    }

    /// <param name="Title">The window's title while the tab is open; null for the guild's name.</param>
    private sealed record GuildTab(
        GuildState State,
        string Name,
        string? Title,
        string Caption,
        string Icon,
        string Handler
    )
    {
        public Toggle Toggle { get; set; } = null!;
    }
}
