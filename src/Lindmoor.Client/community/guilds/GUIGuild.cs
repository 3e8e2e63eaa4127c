namespace Lindmoor.Client;

/// <summary>
/// The guild window: the guild list for a player without a guild, and the tabs of his guild for a member. Each tab is a
/// panel of its own; the window shows one at a time and marks its tab.
/// </summary>
internal sealed partial class GUIGuild : GUIBase
{
    private readonly Dictionary<GuildState, GUIGuildPanel> panels;
    private GuildState currentState = GuildState.Main;

    public GUIGuild(params IEnumerable<GUIGuildPanel> panels)
    {
        this.panels = panels.ToDictionary(panel => panel.State);
        Instance = this;
    }

    /// <summary>The window of this load of the farm, there from the start.</summary>
    public static GUIGuild Instance { get; private set; } = null!;

    public GuildState CurrentState => currentState;

    public GUIGuildMessages? Messages => Panel<GUIGuildMessages>();

    /// <summary>The panel of that kind in this load's window.</summary>
    public static T? Panel<T>()
        where T : GUIGuildPanel => Instance.panels.Values.OfType<T>().FirstOrDefault();

    public void Initialize(GuildState state)
    {
        Open();
        if (!GuildManager.PlayerIsGuildMember)
        {
            OnClickCreateGuild();
            return;
        }

        GameManager.ActualGameState = GameManager.GameState.Guild;
        currentState = state;
        if (Tabs.Find(tab => tab.State == state) is { } tab)
            OpenTab(tab);
    }

    public override void Open()
    {
        if (GameManager.ActualGameState != GameManager.GameState.Guild)
            GameManager.OpenGuildState();
        if (IsOpen)
            return;

        base.Open();
        CameraController.StorePosition();
        GuildManager.StoredCameraPosition = CameraController.CameraTransform.Position;
    }

    public override void Close()
    {
        GameManager.SelectedBuilding = null;
        base.Close();
    }

    /// <summary>Hands a guild info answer to the panels that show it.</summary>
    public void Refresh()
    {
        foreach (var panel in panels.Values)
            panel.UpdateGuild();
    }

    /// <summary>The same guild list answer goes to the list and to the ranking.</summary>
    public void UpdateGuildsLists(List<GuildManager.Guild> guilds, int guildsPerPage, int maxGuilds)
    {
        Panel<GUIGuildCreateGuild>()?.UpdateGuildsList(guilds, guildsPerPage, maxGuilds);
        Panel<GUIGuildRanks>()?.UpdateGuildsList(guilds, guildsPerPage, maxGuilds);
    }

    public void OnClickCreateGuild()
    {
        currentState = GuildState.CreateGuild;
        ShowTitle("windowGuild_createGuildHeader");
        EnableAllTabs(false);
        ShowOnly(GuildState.CreateGuild)?.Initialize();
    }

    public void OnClickTabMain() => OnClickTab(GuildState.Main);

    public void OnClickTabContest() => OnClickTab(GuildState.Contests);

    public void OnClickTabRanks() => OnClickTab(GuildState.Ranks);

    public void OnClickTabMessages() => OnClickTab(GuildState.Messages);

    public void OnClickTabStoreRoom() => OnClickTab(GuildState.StoreRoom);

    public void OnClickTabRewards() => OnClickTab(GuildState.Rewards);

    public void OnClickClose()
    {
        // The window that is already on its way out was closed for a jump, whose return must still find its way back.
        if (!IsClosing)
            GuildManager.StoredCameraPosition = GuildManager.NoCameraPosition;
        GameManager.CloseOpenWindow(false);
    }

    /// <summary>
    /// Shows the tabs of the panels that the window has, and unmarks them all when not enabled: over the guild list no
    /// tab is open, yet the ranking's stands there to be tapped, and the others say that they need a guild.
    /// </summary>
    public void EnableAllTabs(bool enabled)
    {
        foreach (var tab in Tabs)
        {
            tab.Toggle.Visible = panels.ContainsKey(tab.State);
            if (!enabled)
                tab.Toggle.Value = false;
        }
    }

    /// <summary>Marks the tab of that name as the open one. False when it already was, or there is none.</summary>
    public bool SwitchToTab(string tabName)
    {
        EnableAllTabs(true);
        if (Tabs.Find(tab => tab.Name == tabName) is not { Toggle.Value: false } chosen)
            return false;

        chosen.Toggle.Value = true;
        return true;
    }

    private void OnClickTab(GuildState state)
    {
        var tab = Tabs.Find(tab => tab.State == state)!;
        var allowed =
            GuildManager.PlayerIsGuildMember
            || (state == GuildState.Ranks && currentState is GuildState.CreateGuild or GuildState.Ranks);
        if (!allowed || !panels.ContainsKey(state))
        {
            // The tap has already lit the tab; the one that is open stays marked.
            tab.Toggle.Value = false;
            if (Tabs.Find(open => open.State == currentState) is { } current)
                current.Toggle.Value = true;
            Popups.Notice(Texts.Get("windowGuild_invalidState"));
            return;
        }

        OpenTab(tab);
    }

    private void OpenTab(GuildTab tab)
    {
        currentState = tab.State;
        ShowTitle(tab.Title);
        if (tab.State == GuildState.Messages)
            BuildingGuild.Instance.IfExists()?.SetFinishedDisplay(false);
        var panel = ShowOnly(tab.State);
        SwitchToTab(tab.Name);
        panel?.Initialize();
    }

    private GUIGuildPanel? ShowOnly(GuildState state)
    {
        foreach (var (kind, other) in panels)
            if (kind != state)
                other.Close();

        var panel = panels.GetValueOrDefault(state);
        panel?.Open();
        return panel;
    }

    /// <summary>A text key, or null for the guild's own name, which is the player's text and never markup.</summary>
    private void ShowTitle(string? key)
    {
        labelHeader.Markup = key is not null;
        if (key is null)
        {
            // The name shrinks into the ribbon over the panels, where a long one would widen the whole window.
            labelHeader.Width = NameTitleWidth;
            labelHeader.Text = GuildManager.MyGuild?.Name ?? "";
            return;
        }
        labelHeader.FreeWidth();
        labelHeader.TextKey = key;
    }
}
