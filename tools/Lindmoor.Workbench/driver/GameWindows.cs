namespace Lindmoor.Workbench;

/// <summary>The windows of the game: every window class, and the advert, which takes the whole screen as one does.</summary>
internal static class GameWindows
{
    public static IEnumerable<Type> All =>
        typeof(GUIBase)
            .Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(GUIBase)) && !type.IsAbstract)
            .Append(typeof(AdvertPlayer));

    /// <summary>The window that a widget is drawn in, if it is in one.</summary>
    public static View? Around(Widget widget) => (View?)widget.Enclosing<GUIBase>() ?? widget.Enclosing<AdvertPlayer>();
}
