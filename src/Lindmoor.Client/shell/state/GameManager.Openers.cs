namespace Lindmoor.Client;

partial class GameManager
{
    public static GameState ActualGameState { get; set; }

    /// <summary>The windows of the states that the features have registered for this load of the farm.</summary>
    public Dictionary<GameState, StateWindow> StateWindows { get; } = [];

    /// <summary>Leaves the current state for <paramref name="state"/> and shows its window.</summary>
    public static void Open(GameState state)
    {
        var window = StateWindowOf(state);
        if (ActualGameState != state)
            CloseOpenWindow();

        if (!window.KeepsWorldTaps)
            Instance.SetClickActive(false);
        if (!window.KeepsActionBar)
        {
            Close<GUIActionBar>();
            Close<GUIVisitFriendBar>();
            Close<GUIVisitGuildMemberBar>();
        }

        window.Opening();
        if (window.Backdrop)
            Instance.GUIClickBlock.FadeIn();
        ActualGameState = state;
    }

    public static void OpenErrorMenu() => Open(GameState.Error);

    private static StateWindow StateWindowOf(GameState state) =>
        Instance.StateWindows.GetValueOrDefault(state)
        ?? throw new InvalidOperationException($"No feature has a window for the state {state}.");
}
