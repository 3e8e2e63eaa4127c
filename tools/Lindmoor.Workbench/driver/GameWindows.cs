namespace Lindmoor.Workbench;

/// <summary>
/// The windows of the game: every window class, and the views drawn over the game that a player sees as windows of
/// their own: the message box of notices and questions, the advert, which takes the whole screen as one does, the plate
/// that says it is on its way, the question whether adverts may be chosen for the player, the developer's log behind its
/// hidden button, the spinner of a request under way, and the consent questions of the platform's kits.
/// </summary>
internal static class GameWindows
{
    private static readonly Type[] Overlays =
    [
        typeof(Popup),
        typeof(AdvertPlayer),
        typeof(AdvertLoadingPlate),
        typeof(TarmelPrivacyAdHandler),
        typeof(UIDebug),
        typeof(GUIInternetConnection),
        typeof(SDKAndroidDefaultPopup),
        typeof(SDKIOSDefaultPopup),
    ];

    public static IEnumerable<Type> All =>
        typeof(GUIBase)
            .Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(GUIBase)) && !type.IsAbstract)
            .Concat(Overlays);

    /// <summary>The window that a widget is drawn in, if it is in one.</summary>
    public static View? Around(Widget widget) =>
        (View?)widget.Enclosing<GUIBase>()
        ?? (View?)widget.Enclosing<Popup>()
        ?? (View?)widget.Enclosing<AdvertPlayer>()
        ?? (View?)widget.Enclosing<AdvertLoadingPlate>()
        ?? (View?)widget.Enclosing<TarmelPrivacyAdHandler>()
        ?? (View?)widget.Enclosing<UIDebug>()
        ?? (View?)widget.Enclosing<GUIInternetConnection>()
        ?? (View?)widget.Enclosing<SDKAndroidDefaultPopup>()
        ?? widget.Enclosing<SDKIOSDefaultPopup>();
}
