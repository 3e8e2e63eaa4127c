using System.Text.Json;
using System.Text.Json.Nodes;

namespace Lindmoor.Server.Tests;

/// <summary>Takes a sound request for every action, spoils it in every way, and expects each to be refused without a trace.</summary>
public sealed class BadClientTests
{
    /// <summary>What is sold by the piece, so that asking twice rightly pays twice.</summary>
    private static readonly string[] PaidEachTime =
    [
        "shop__buyShopItem",
        "shop__sellAnimal",
        "user__trashItem",
        "user__exchangeCoins",
        "user__exchangeCoinsPackage",
        "relations__buySlot",
        "guild__donateMoney",
        "guild__donateCoins",
        "guild__donateProduct",
    ];

    private static readonly string[] BadNumbers = ["-1", "2147483648", "1e30", "1.5", "\"1\"", "true", "[1]"];
    private static readonly string[] BadOthers = ["7", "true"];

    public static TheoryData<string> Actions => [.. new Player().Server.Rulebook.Actions.Select(action => action.Name)];

    [Theory]
    [MemberData(nameof(Actions))]
    public void ASpoiltRequestIsRefusedAndARepeatedOnePaysOnce(string name)
    {
        var player = new Player();
        var neighbour = new Player(player);
        var action = player.Server.Rulebook.Action(name);
        var foreign = Sound(neighbour, action);
        var sound = Sound(player, action);

        foreach (var spoilt in Spoil(action, sound, foreign))
            player.IsRefused(name, spoilt);

        if (SoundRequests.AlwaysRefused.Contains(name) || name == "user__deleteAccount")
            return;

        // Without this, the refusals above would prove nothing.
        var answer = player.Send(name, sound);
        Assert.False(answer.ContainsKey("warning") || answer.ContainsKey("missing"), answer.ToJsonString());

        var wealth = WealthOf(player.Farm);
        player.Try(name, sound);
        if (!PaidEachTime.Contains(name))
            Assert.DoesNotContain(WealthOf(player.Farm).Zip(wealth), amounts => amounts.First > amounts.Second);
    }

    [Fact]
    public void ASpoiltConfirmationIsRefusedAndARepeatedOneIsCreditedOnce()
    {
        var player = new Player();
        var sound = SoundRequests.Confirmation(player);
        var foreign = SoundRequests.Confirmation(new Player(player));
        foreach (var spoilt in SpoilFields(sound, foreign, sound.Keys.Except(["price", "price_currency"])))
            Assert.NotEqual("OK", player.Confirm(spoilt).Text("Result"));
        Assert.Empty(player.Farm.Payments);

        Assert.Equal("OK", player.Confirm(sound).Text("Result"));
        Assert.Equal("PAID", player.Confirm(sound).Text("Result"));
        var diamonds = player.Send("user__afterPayment").Int("coins");
        player.Confirm(sound);
        Assert.Equal(diamonds, player.Send("user__afterPayment").Int("coins"));
    }

    [Fact]
    public void SpoiltInstallationsAreRefusedByEveryCrossPromotionRouteAndARepeatedOneRewardsOnce()
    {
        var player = new Player();
        var sound = SoundRequests.Installation(player);
        var foreign = SoundRequests.Installation(new Player(player));
        var diamonds = player.Farm.Diamonds;

        foreach (var spoilt in SpoilFields(sound, foreign))
        {
            Assert.Equal("FAILED", player.RegisterOne(spoilt).Text("status"));
            var answer = player.RegisterBatch(Batch(spoilt).ToJsonString());
            Assert.True(answer["error"] is not null || !(bool)answer["Data"]![0]!["Status"]!, answer.ToJsonString());
        }
        var entry = Batch(sound)["Data"]![0]!;
        foreach (
            var batch in new[]
            {
                "",
                "not json",
                "[]",
                "{\"Data\":{}}",
                "{\"Data\":[7]}",
                With(entry, "GameId", "1"),
                With(entry, "TargetGameId", 7.5),
                With(entry, "UserId", player.Id),
                With(entry, "Hash", null),
            }
        )
            Assert.NotNull(player.RegisterBatch(batch)["error"]);
        Assert.Equal(diamonds, player.Farm.Diamonds);
        Assert.Empty(player.Farm.RegisteredInstallations);
        foreach (var user in new[] { "", "\"\"", "\"-1\"", "\"99999999999\"", "[" })
            Assert.All(player.CrossPromotionList(user), app => Assert.Equal(0, (int)app!["is_installed"]!));

        Assert.Equal("OK", player.RegisterOne(sound).Text("status"));
        Assert.Equal("ALREADY_INSTALLED", player.RegisterOne(sound).Text("status"));
        Assert.True((bool)player.RegisterBatch(Batch(sound).ToJsonString())["Data"]![0]!["Status"]!);
        Assert.Equal(diamonds + 10, player.Farm.Diamonds);

        // Only a sound hash learns that the game was installed before.
        foreach (var spoilt in SpoilFields(sound, foreign))
            Assert.Equal("FAILED", player.RegisterOne(spoilt).Text("status"));
    }

    private static IEnumerable<Dictionary<string, string>> SpoilFields(
        Dictionary<string, string> sound,
        Dictionary<string, string> foreign,
        IEnumerable<string>? keys = null
    )
    {
        foreach (var key in keys ?? sound.Keys)
        {
            foreach (
                var bad in new string?[]
                {
                    null,
                    "",
                    "7",
                    "-1",
                    "true",
                    "1e30",
                    foreign[key] == sound[key] ? "x" : foreign[key],
                }
            )
            {
                if (bad == sound[key])
                    continue;
                var spoilt = new Dictionary<string, string>(sound);
                if (bad is null)
                    spoilt.Remove(key);
                else
                    spoilt[key] = bad;
                yield return spoilt;
            }
        }
    }

    /// <summary>The page's batch of one installation, with the page's field names and numbers as numbers.</summary>
    private static JsonObject Batch(Dictionary<string, string> fields)
    {
        JsonNode? NumberOr(string key) =>
            int.TryParse(fields.GetValueOrDefault(key), out var number) ? number : fields.GetValueOrDefault(key);
        var entry = new JsonObject
        {
            ["GameId"] = NumberOr("gameId"),
            ["UserId"] = fields.GetValueOrDefault("userId"),
            ["TargetGameId"] = NumberOr("targetId"),
            ["Hash"] = fields.GetValueOrDefault("hash"),
            ["Status"] = false,
            ["TriesToRegister"] = 0,
        };
        return new JsonObject { ["Data"] = new JsonArray(entry) };
    }

    private static string With(JsonNode entry, string key, JsonNode? value)
    {
        var spoilt = entry.DeepClone().AsObject();
        spoilt[key] = value;
        return new JsonObject { ["Data"] = new JsonArray(spoilt) }.ToJsonString();
    }

    private static JsonObject Sound(Player player, GameAction action)
    {
        var request = SoundRequests.Prepare(player, action.Name);
        Assert.True(
            request is not null || action.RequestType is null,
            $"Add {action.Name} to {nameof(SoundRequests)}."
        );
        return JsonSerializer.SerializeToNode(request ?? new { })!.AsObject();
    }

    private static IEnumerable<JsonObject> Spoil(GameAction action, JsonObject sound, JsonObject foreign)
    {
        JsonObject With(string key, JsonNode? value)
        {
            var spoilt = sound.DeepClone().AsObject();
            spoilt[key] = value?.DeepClone();
            return spoilt;
        }

        if (action.NeedsSession)
        {
            foreach (var session in new JsonNode?[] { "guessed", "", 7, null })
                yield return With("ssid", session);
        }

        foreach (var (key, value) in sound)
        {
            var isNumber = value!.GetValueKind() == JsonValueKind.Number;
            // A value spoilt into itself spoils nothing.
            foreach (var bad in (isNumber ? BadNumbers : BadOthers).Select(bad => JsonNode.Parse(bad)))
            {
                if (!JsonNode.DeepEquals(bad, value))
                    yield return With(key, bad);
            }

            if (isNumber)
                yield return With(key, int.MaxValue);
            if (isNumber && !JsonNode.DeepEquals(value, foreign[key]))
                yield return With(key, foreign[key]);
            if (IsOptional(action, key))
                continue;

            yield return With(key, null);
            var without = sound.DeepClone().AsObject();
            without.Remove(key);
            yield return without;
        }
    }

    private static bool IsOptional(GameAction action, string key) =>
        action
            .RequestType!.GetConstructors()[0]
            .GetParameters()
            .Single(parameter => key.Equals(parameter.Name, StringComparison.OrdinalIgnoreCase))
            .IsOptional;

    private static List<int> WealthOf(Farm farm) =>
        [farm.Money, farm.Diamonds, farm.Xp, .. farm.Catalogue.Goods.Select(good => farm.Stock[good.Id])];
}
