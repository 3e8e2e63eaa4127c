namespace Lindmoor.Client;

/// <summary>The row by which the trading post, the ship and the plane lead to each other.</summary>
internal static class TraderTabs
{
    /// <summary>Takes the handlers' names; the window passes null for itself.</summary>
    public static Widget Layout(string? post, string? ship, string? plane) =>
        Row(
                Tab(TruckPictures.Own, "trading_tab", post),
                Tab("icon_ship", "wholesale_tab", ship),
                Tab("icon_plane", "periodic_tab", plane)
            )
            .Gap(8);

    private static Widget Tab(string icon, string textKey, string? handler)
    {
        var face = Row(Theme.Icon(icon, 40), Theme.Caption(textKey)).Gap(8);
        var tab = handler is null ? Theme.Slot(face) : (Widget)Theme.CardButton(handler, face);
        return tab.Pad(0).Sized(200, 52);
    }
}
