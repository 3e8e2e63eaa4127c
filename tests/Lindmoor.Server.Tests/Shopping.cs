using System.Text.Json.Nodes;

namespace Lindmoor.Server.Tests;

internal static class Shopping
{
    public static JsonObject Buy(this Player player, string structure) =>
        player.Send("shop__buyShopItem", new { id = $"b_{player.Server.Catalogue.Structure(structure).Type}" });

    /// <returns>The new structure's id.</returns>
    public static int BuyAndPlace(this Player player, string structure)
    {
        var id = player.Buy(structure).Int("uniqueID");
        var place = player.Farm.FreePlaces(player.Server.Catalogue.Structure(structure)).First();
        Assert.False(
            player
                .Send(
                    "buildmode__moveObject",
                    new
                    {
                        id,
                        x = place.X,
                        y = place.Y,
                        dir = 0,
                    }
                )
                .ContainsKey("warning")
        );
        return id;
    }

    /// <summary>What the overview says of one structure.</summary>
    public static JsonNode Overview(this Player player, int id) =>
        player.Send("user__initOverview").List("data").Single(entry => entry.Int("uniqueID") == id);
}
