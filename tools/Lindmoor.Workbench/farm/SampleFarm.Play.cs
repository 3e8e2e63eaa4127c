using System.Text.Json.Nodes;
using Lindmoor.Server;

namespace Lindmoor.Workbench;

partial class SampleFarm
{
    private const string GuildName = "Lindmoor Growers";

    /// <summary>Given to the guild cash, which earns the kudos of the first reward.</summary>
    private const int GuildDiamonds = 5;

    private const int FirstReward = 1;
    private const int StoredUnits = 20;

    /// <summary>
    /// Lays out the player's farm at that level, and then plays on it as its player would have, through the server's own
    /// actions: riders out on the ponies, a guild founded, given to and its storage room filled, and the gift boxes that
    /// this earned left unopened. Before the client starts.
    /// </summary>
    public static void Make(Game game, int level)
    {
        game.Arrange(farm =>
        {
            farm.RiseTo(level);
            LayOut(farm);
        });
        var player = new Player(game.Server, Device.Id);
        SendRidersOut(player.Send);
        var farm = game.Farm;
        var founding = farm.Rulebook.All.OfType<GuildRules>().Single().Terms.Founding.Money;
        if (farm.All("guild").Any() && farm.Money >= founding)
            JoinInTheGuild(player, farm);
        if (player.Send("video__getStatus")["videosNow"]!.GetValue<int>() > 0)
            player.Send("video__watchedAVideo");
    }

    /// <summary>Each waiting rider on a rested pony that can carry him, through the player's actions past any client.</summary>
    public static void SendRidersOut(Func<string, object?, JsonNode> send)
    {
        var ponies = send("ponies__getPonyFarmOverview", null)["ponyList"]!.AsArray().Select(pony => pony!).ToList();
        var riders = send("ponies__getPonyCustomers", null)["customerList"]!.AsArray().Select(rider => rider!);
        foreach (var rider in riders.Where(rider => rider["spawn"]!.GetValue<int>() == 0))
        {
            var pony = ponies.Find(pony =>
                pony["energy"]!.GetValue<int>() >= rider["energy"]!.GetValue<int>()
                && pony["feedEnd"]!.GetValue<int>() == 0
                && pony["max_tour_level"]!.GetValue<int>() >= rider["tour_level"]!.GetValue<int>()
            );
            if (pony is null)
                continue;

            ponies.Remove(pony);
            send("ponies__startRide", new { ponyId = pony["uniqueId"]!.GetValue<int>(), slot = rider["slot"] });
        }
    }

    private static void JoinInTheGuild(Player player, Farm farm)
    {
        player.Send("guild__createGuild", Game.GuildFounding(GuildName));
        player.Send("guild__donateCoins", new { amount = GuildDiamonds });
        player.Send("guild__pickReward", new { rewardId = FirstReward });

        var slot = player.Send("guild__getStorage")["storageSlots"]!
            .AsArray()
            .First(slot => (int)slot!["isUnlocked"]! == 1)!;
        var good = farm.Catalogue.Goods.Where(good => good.IsProduce).MaxBy(good => farm.Stock[good.Id])!;
        // A smaller farm may hold less than a full lot of anything; it stores what it has, and the rest stays in the silo.
        var amount = Math.Min(StoredUnits, farm.Stock[good.Id] - 1);
        if (amount < 1)
            return;
        player.Send(
            "guild__donateProduct",
            new
            {
                itemID = good.Id,
                amount,
                slotId = slot["id"],
            }
        );
    }

    /// <summary>The player of a farm, logged in past any client.</summary>
    private sealed class Player(GameServer server, string device)
    {
        private readonly string session = Neighbour.Send(server, "", "user__login", new { deviceID = device })[
            "ssid"
        ]!.GetValue<string>();

        /// <exception cref="InvalidOperationException">The server refused it.</exception>
        public JsonNode Send(string action, object? data = null)
        {
            var answer = Neighbour.Send(server, session, action, data);
            if ((string?)answer["response"] == "error")
                throw new InvalidOperationException($"The server refused {action}: {answer["reason"]}");
            return answer;
        }
    }
}
