/*
 * Buys and places structures for a test through the same requests as a client. A purchase yields
 * an id, and a second request moves that structure to its place.
 */
using System.Text.Json.Nodes;

namespace Lindmoor.Server.Tests;

internal static class Shopping
{
    /// <summary>
    /// The shop wants "b_" and the catalogue's type, not the structure's name.
    /// </summary>
    public static JsonObject Buy(this Player player, string structure) =>
        player.Send("shop__buyShopItem", new { id = $"b_{player.Server.Catalogue.Structure(structure).Type}" });

    /// <returns>The new structure's id.</returns>
    public static int BuyAndPlace(this Player player, string structure)
    {
        var id = player.Buy(structure).Int("uniqueID");
        // First throws if the farm has no free place for the structure.
        Assert.True(player.TryMove(id, player.Farm.FreePlaces(player.Server.Catalogue.Structure(structure)).First()));
        return id;
    }

    /// <summary>
    /// Returns false only when the answer carries a warning; an error answer already fails the test
    /// in Send.
    /// </summary>
    public static bool TryMove(this Player player, int id, Place to)
    {
        var request = new
        {
            id,
            x = to.X,
            y = to.Y,
            dir = to.Rotation,
        };
        return !player.Send("buildmode__moveObject", request).ContainsKey("warning");
    }

    /// <summary>What the overview says of one structure.</summary>
    public static JsonNode Overview(this Player player, int id) =>
        player.Send("user__initOverview").List("data").Single(entry => entry.Int("uniqueID") == id);
}
