namespace Lindmoor.Client;

/// <summary>The row by which the trading post, the ship and the plane lead to each other.</summary>
internal static class TraderTabs
{
    /// <summary>What lies below the row is as large in all three windows, so that the tabs stay under the finger.</summary>
    public static T AsPage<T>(this T page)
        where T : Widget => page.Aligned(x: Align.Stretch).Gap(14).Sized(740, 476);

    /// <summary>Takes the handlers' names; the window passes null for itself.</summary>
    public static Widget Layout(string? post, string? ship, string? plane) =>
        Theme.Tabs(
            Tab(TruckPictures.Own, "trading_tab", post),
            Tab("icon_ship", "wholesale_tab", ship),
            Tab("icon_plane", "periodic_tab", plane)
        );

    private static Toggle Tab(string icon, string textKey, string? handler)
    {
        var tab = Theme.Tab(textKey, handler, group: 0).Wide(200);
        tab.Add(Theme.Icon(icon, 44)).Node.SiblingIndex = 0;

        // Each window has a row of its own, so a tab keeps its look whatever is tapped.
        tab.Key = tab.OnKey = handler is null ? tab.OnKey : tab.Key;
        return tab;
    }
}
