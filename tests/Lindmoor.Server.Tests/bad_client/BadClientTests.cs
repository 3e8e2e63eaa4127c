/*
 * Runs through the actions of the rulebook, the batch entries, the payment confirmation and the
 * cross-promotion routes with one pattern: build a sound request, send spoilt copies and expect
 * refusals, then send the sound one and repeat it. Sound builds the requests from SoundRequests,
 * and a neighbour's request supplies values that are well formed but belong to somebody else.
 * Spoil and Within vary JSON requests, SpoilFields varies flat forms. Spoilt requests come before
 * the sound one, so that they meet a state in which the sound one would still be granted. Digests,
 * snapshots and WealthOf show what a request left behind.
 */
using System.Reflection;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Lindmoor.Server.Tests;

/// <summary>Takes a sound request for every action, spoils it in every way, and expects each to be refused without a trace.</summary>
public sealed class BadClientTests
{
    /// <summary>What is sold or given by the piece, so that asking twice rightly pays twice.</summary>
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
        "guild__trashProduct",
        "library__addItemPoints",
    ];

    /// <summary>
    /// Texts that the player types or the device names, where some of the spoilt texts are sound: "empty", "unknown"
    /// words, a "long" text that the server shortens, or what the "foreign" player sends.
    /// </summary>
    private static readonly Dictionary<string, string[]> SoundTexts = new()
    {
        ["user__login.deviceID"] = ["unknown", "foreign"],
        ["user__login.name"] = ["foreign"],
        ["user__checkLoginData.name"] = ["foreign"],
        ["user__registerAccount.password"] = ["unknown", "foreign"],
        ["user__logError.error"] = ["empty", "unknown", "long", "foreign"],
        ["os__saveOS.os"] = ["empty", "unknown", "foreign"],
        ["marketstand__setMessage.message"] = ["empty", "unknown", "long", "foreign"],
        ["messages__sendMessage.receiver"] = ["foreign"],
        ["messages__sendMessage.subject"] = ["unknown", "foreign"],
        ["messages__sendMessage.body"] = ["unknown", "foreign"],
        ["relations__searchPlayer.string"] = ["foreign"],
        ["relations__requestFriend.userID"] = ["foreign"],
        ["relations__blockPlayer.userID"] = ["foreign"],
        ["highscore__findPlayer.name"] = ["empty", "unknown", "long", "foreign"],
        ["wildlife__finishDeerQuest.name"] = ["empty"],
        ["guild__createGuild.name"] = ["unknown", "foreign"],
        ["guild__createGuild.description"] = ["empty", "unknown", "foreign"],
        ["guild__setInfo.description"] = ["empty", "unknown", "foreign"],
        ["guild__shout.message"] = ["unknown", "foreign"],
        ["guild__findGuilds.guildName"] = ["foreign"],
        ["guild__findOtherGuildInContestRanking.name"] = ["foreign"],
    };

    // Whoever is named instead of a friend may have been one a moment ago.
    private const string NoLongerFriends = "warning=relations_noLongerFriends";

    /// <summary>The game's own answers to what a sound client may send, which change nothing either.</summary>
    private static readonly Dictionary<string, string[]> GameAnswers = new()
    {
        ["user__login"] = ["warning=wrong login"],
        ["user__checkLoginData"] = ["result=false"],
        ["user__registerAccount"] = ["result=false"],
        ["user__iOSDeleteAccount"] = ["success=false"],
        ["user__changeName"] = ["warning=too short", "warning=special chars", "warning=system"],
        ["messages__sendMessage"] = ["warning=unknownRecipient"],
        ["relations__searchPlayer"] = ["list=[]"],
        ["relations__requestFriend"] = ["warning=relations_playerNotFound"],
        ["relations__blockPlayer"] = ["warning=relations_playerNotFound"],
        ["relations__cancelRequest"] = ["warning=relations_invitationAnswered"],
        ["relations__cancelFriendship"] = [NoLongerFriends],
        ["relations__getVisitLog"] = [NoLongerFriends],
        ["relations__visitFriend"] = [NoLongerFriends],
        ["relations__clickPin"] = [NoLongerFriends],
        ["relations__clickEventDeco"] = [NoLongerFriends],
        ["relations__getMarketInfos"] = [NoLongerFriends],
        ["relations__buyMarketOffer"] = [NoLongerFriends],
        ["relations__deliverMarketItem"] = [NoLongerFriends],
        ["guild__findUserToInvite"] = ["list=[]"],
        ["guild__findGuilds"] = ["warning=no guild found"],
        ["guild__findOtherGuildInContestRanking"] = ["warning=guild not found"],
        ["portal__migrateAccount"] = ["response=migrationFail"],
        ["steam__migrateAccount"] = ["response=migrationFail"],
        ["kongregate__migrateAccount"] = ["response=migrationFail"],
    };

    /// <summary>Actions after whose sound request there is nobody left to repeat it.</summary>
    private static readonly string[] Deleting = ["user__deleteAccount", "user__iOSDeleteAccount"];

    /// <summary>
    /// JSON texts, parsed before use: a negative number, one above the int range (2147483647 is the
    /// last inside it), a huge one, a fraction, and then a text, a boolean and a list where a
    /// number belongs.
    /// </summary>
    private static readonly string[] BadNumbers = ["-1", "2147483648", "1e30", "1.5", "\"1\"", "true", "[1]"];
    /// <summary>
    /// Wrong kinds for a member that is no number. Where the sound value is itself true, Spoil
    /// skips that one.
    /// </summary>
    private static readonly string[] BadOthers = ["7", "true"];

    /// <summary>
    /// The rows come from the rulebook itself, so a newly added action is tested without being
    /// listed here. An action with several forms gets a row for each, and one without an entry in
    /// Forms gets a single row with null.
    /// </summary>
    public static TheoryData<string, string?> Actions
    {
        get
        {
            var actions = new TheoryData<string, string?>();
            foreach (var action in new Player().Server.Rulebook.Actions)
            {
                foreach (var form in SoundRequests.Forms.GetValueOrDefault(action.Name, [null]))
                    actions.Add(action.Name, form);
            }
            return actions;
        }
    }

    /// <summary>
    /// The order matters: the spoilt requests go first, then the sound one must be granted, and
    /// only then is it repeated to see whether it pays again.
    /// </summary>
    [Theory]
    [MemberData(nameof(Actions))]
    public void ASpoiltRequestIsRefusedAndARepeatedOnePaysOnce(string name, string? form)
    {
        var player = new Player();
        var neighbour = new Player(player);
        var action = player.Server.Rulebook.Action(name);
        // The same action prepared for the neighbour, whose ids and texts are later put into the
        // player's request one at a time.
        var foreign = Sound(neighbour, action, form);
        var sound = Sound(player, action, form);

        // A login time older than the farm's tells the client that another one has logged in since.
        string[] gameAnswers = [.. GameAnswers.GetValueOrDefault(name, []), "warning=refresh"];
        // Failures are collected instead of ending the test at the first, so one run names all the
        // spoilt requests that got through. Only assertion failures are caught; another exception
        // still ends the test.
        var accepted = new List<string>();
        foreach (var spoilt in Spoil(action, sound, foreign))
        {
            try
            {
                player.IsRefused(name, spoilt, gameAnswers);
            }
            catch (Xunit.Sdk.XunitException fault)
            {
                accepted.Add(fault.Message);
            }
        }
        Assert.True(accepted.Count == 0, string.Join("\n", accepted));

        if (SoundRequests.AlwaysRefused.Contains(name))
        {
            // For these actions even the sound request must be refused, so there is no grant to
            // check and nothing to repeat.
            player.IsRefused(name, sound, gameAnswers);
            return;
        }

        // Without this, the refusals above would prove nothing.
        var answer = player.Send(name, sound);
        Assert.True(IsGranted(answer), answer.ToJsonString());
        if (Deleting.Contains(name))
            return;

        // Measured after the first sound request, so what that one rightly paid is already in the
        // baseline and only the repeat can raise it.
        var wealth = WealthOf(player.Server);
        // Whether the repeat is refused or answered does not matter here; what counts is the
        // wealth afterwards.
        player.Try(name, sound);
        if (!PaidEachTime.Contains(name))
        {
            var after = WealthOf(player.Server);
            // Only a rise is a fault: a repeat may cost something, and a key that is gone counts
            // as 0. If a farm's money goes from 100 to 120, the assertion names that key.
            Assert.Empty(wealth.Where(kept => after.GetValueOrDefault(kept.Key) > kept.Value).Select(kept => kept.Key));
        }
    }

    /// <summary>
    /// One row for each action that may stand in a batch.
    /// </summary>
    public static TheoryData<string> Batchable => [.. BatchRules.Batchable];

    /// <summary>
    /// A batch goes on after an entry that it refuses, so nothing of that entry may stay behind: the farm is as it
    /// would be after the sound entry alone, on a twin server that started the same.
    /// </summary>
    [Theory]
    [MemberData(nameof(Batchable))]
    public void ARefusedBatchEntryLeavesTheFarmAsTheSoundEntryAlone(string name)
    {
        (Player Player, JsonObject Sound, JsonObject Foreign) Start()
        {
            // Player and neighbour are created, and their requests prepared, in the same order on
            // each call, because the comparison below depends on the servers starting alike.
            var player = new Player();
            var neighbour = new Player(player);
            var action = player.Server.Rulebook.Action(name);
            return (player, Sound(player, action), Sound(neighbour, action));
        }
        // The entries are cloned because a JsonNode can have just one parent, while the same sound
        // request goes into many batches.
        JsonObject Batch(params JsonObject[] entries) =>
            new()
            {
                ["requests"] = new JsonArray([
                    .. entries.Select(data => new JsonObject { ["request"] = name, ["data"] = data.DeepClone() }),
                ]),
            };

        // This server gets the sound entry alone, and its snapshot is what the twins are measured
        // against.
        var (alone, sound, foreign) = Start();
        alone.Send("batch__processCalls", Batch(sound));
        var expected = alone.Snapshot();

        var action = alone.Server.Rulebook.Action(name);
        // The variants with a spoilt session or login time are left out, so only the members of
        // the entry itself are varied.
        foreach (var spoilt in Spoil(action, sound, foreign, withSession: false))
        {
            // A new twin for each spoilt entry, so that neither an earlier sound entry nor a trace
            // of an earlier spoilt one can blur the comparison.
            var (twin, twinSound, _) = Start();
            // With different ids or times in the two requests, unequal snapshots would say nothing
            // about the spoilt entry.
            Assert.True(JsonNode.DeepEquals(sound, twinSound), "The twin server started otherwise.");
            var answer = twin.Send("batch__processCalls", Batch(spoilt, sound));
            var said = $"{spoilt.ToJsonString()} was answered {answer.ToJsonString()}";
            // The spoilt entry stands at index 0 and the sound one at 1, so exactly [0] means that
            // the first was refused and the second went through.
            Assert.True(answer["warnings"]?.ToJsonString() == "[0]", said);
            Assert.True(twin.Snapshot() == expected, $"{said}, and left some of itself on the farm");
        }
    }

    /// <summary>
    /// Each spoilt field must bring its own error code and leave the server's digest as it was. The
    /// sound confirmation is then accepted once, and later copies are answered as paid.
    /// </summary>
    [Fact]
    public void ASpoiltConfirmationIsRefusedAndARepeatedOneIsCreditedOnce()
    {
        var player = new Player();
        var sound = SoundRequests.Confirmation(player);
        var foreign = SoundRequests.Confirmation(new Player(player));
        // The price and its currency are left out of the fields to spoil; the others are taken one
        // by one.
        foreach (var (key, spoilt) in SpoilFields(sound, foreign, sound.Keys.Except(["price", "price_currency"])))
        {
            // Taken anew in each round, so a difference can be blamed on the one field named in
            // the message.
            var before = player.Settle();
            var reply = player.Confirm(spoilt);
            // Every other field is signed, or tells how it was signed.
            var code = key switch
            {
                "packageId" => "P-P-1",
                "request" => "P-R-1",
                _ => "P-S-1",
            };
            Assert.True(
                reply.Text("Result") == "ERROR" && reply.Text("ErrorCode") == code && reply.Text("Message") != "",
                $"{key}: {reply.ToJsonString()}"
            );
            Assert.True(before.SequenceEqual(player.Server.Digest()), $"{key} was noted");
        }
        Assert.Empty(player.Farm.Payments);

        Assert.Equal("OK", player.Confirm(sound).Text("Result"));
        Assert.Equal("PAID", player.Confirm(sound).Text("Result"));
        // The diamonds are read once the payment has been credited. Another confirmation followed
        // by another read must give the same number.
        var diamonds = player.Send("user__afterPayment").Int("coins");
        player.Confirm(sound);
        Assert.Equal(diamonds, player.Send("user__afterPayment").Int("coins"));
    }

    /// <summary>
    /// Sends each spoilt form by both routes, the single and the batch, then whole batches of the
    /// wrong shape, and only then the sound installation and its repeats.
    /// </summary>
    [Fact]
    public void SpoiltInstallationsAreRefusedByEveryCrossPromotionRouteAndARepeatedOneRewardsOnce()
    {
        var player = new Player();
        var neighbour = new Player(player);
        var sound = SoundRequests.Installation(player);
        var foreign = SoundRequests.Installation(neighbour);
        var diamonds = player.Farm.Diamonds;
        // Taken once for all the refusals that follow, and compared after the last of them, before
        // the first sound registration changes the server.
        var before = player.Settle();

        foreach (var (_, spoilt) in SpoilFields(sound, foreign))
        {
            Assert.Equal("FAILED", player.RegisterOne(spoilt).Text("status"));
            var answer = player.RegisterBatch(Batch(spoilt).ToJsonString());
            // A batch may be turned down as a whole with an error, or be answered with its entry
            // still at false; either counts as a refusal.
            Assert.True(answer["error"] is not null || !(bool)answer["Data"]![0]!["Status"]!, answer.ToJsonString());
        }
        var entry = Batch(sound)["Data"]![0]!;
        // Here the whole batch must be answered with an error: the text is no JSON, the list is
        // missing or of the wrong kind, or a member has the wrong type, such as the game id as a
        // text or the user id as a number.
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
        Assert.True(before.SequenceEqual(player.Server.Digest()), "A spoilt installation was written down.");

        Assert.Equal("OK", player.RegisterOne(sound).Text("status"));
        Assert.Equal("ALREADY_INSTALLED", player.RegisterOne(sound).Text("status"));
        Assert.True((bool)player.RegisterBatch(Batch(sound).ToJsonString())["Data"]![0]!["Status"]!);
        // Three sound registrations have been sent by now, two single and one in a batch, and
        // together they pay 10 diamonds.
        Assert.Equal(diamonds + 10, player.Farm.Diamonds);
        var list = player.CrossPromotionList($"\"{player.Id}\"");
        Assert.Equal([int.Parse(sound["targetId"])], Installed(list));
        // Users that are missing, empty, negative, beyond the int range or not even JSON, and the
        // neighbour, who has installed nothing: none may see the player's installation.
        foreach (var user in new[] { "", "\"\"", "\"-1\"", "\"99999999999\"", "[", $"\"{neighbour.Id}\"" })
            Assert.Empty(Installed(player.CrossPromotionList(user)));

        // Only a sound hash learns that the game was installed before.
        foreach (var (_, spoilt) in SpoilFields(sound, foreign))
            Assert.Equal("FAILED", player.RegisterOne(spoilt).Text("status"));
        Assert.True(JsonNode.DeepEquals(list, player.CrossPromotionList($"\"{player.Id}\"")));
    }

    /// <summary>
    /// OfType passes over null entries, and the ids keep the order of the list.
    /// </summary>
    private static IEnumerable<int> Installed(JsonArray list) =>
        list.OfType<JsonNode>().Where(app => app.Int("is_installed") == 1).Select(app => app.Int("id"));

    /// <summary>
    /// Yields copies of a flat form with one field spoilt in each, together with that field's name.
    /// The keys default to all those of the sound form, and the foreign form must have them too, or
    /// the lookup throws.
    /// </summary>
    private static IEnumerable<(string Key, Dictionary<string, string> Form)> SpoilFields(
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
                // A value that equals the sound one would be a sound request. For a field that is
                // 7 in both forms, the 7 is skipped here and x has taken the place of the foreign
                // value.
                if (bad == sound[key])
                    continue;
                // Copied from the sound form each time, so the faults do not add up.
                var spoilt = new Dictionary<string, string>(sound);
                // Null stands for a field that is not sent at all, as opposed to the empty text.
                if (bad is null)
                    spoilt.Remove(key);
                else
                    spoilt[key] = bad;
                yield return (key, spoilt);
            }
        }
    }

    /// <summary>The page's batch of one installation, with the page's field names and numbers as numbers.</summary>
    private static JsonObject Batch(Dictionary<string, string> fields)
    {
        // Turns whole numbers into JSON numbers and leaves the rest as it is: -1 becomes a number,
        // 1e30 stays a text, and a removed field becomes null. Thus a fault in the form survives
        // into the batch.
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

    /// <summary>
    /// Works on a clone, since the entry is used again for the next batch and already has a parent.
    /// The result is the text of a batch with this one entry.
    /// </summary>
    private static string With(JsonNode entry, string key, JsonNode? value)
    {
        var spoilt = entry.DeepClone().AsObject();
        spoilt[key] = value;
        return new JsonObject { ["Data"] = new JsonArray(spoilt) }.ToJsonString();
    }

    /// <summary>The request as the client sends it, with the login time beside the session.</summary>
    private static JsonObject Sound(Player player, GameAction action, string? form = null)
    {
        // Prepare may return null only for an action without a request type, which then sends an
        // empty object. For another action the assertion asks for a sound request to be added, so
        // a new action can't go untested.
        var request = SoundRequests.Prepare(player, action.Name, form);
        Assert.True(
            request is not null || action.RequestType is null,
            $"Add {action.Name} to {nameof(SoundRequests)}."
        );
        var sound = JsonSerializer.SerializeToNode(request ?? new { })!.AsObject();
        // What is left out is never spoilt; an action of several forms names each member in one of them.
        var unnamed = Members(action)
            .Where(member =>
                member.IsOptional
                && !sound.Any(named => named.Key.Equals(member.Name, StringComparison.OrdinalIgnoreCase))
            )
            .Select(member => member.Name);
        Assert.True(
            form is not null || !unnamed.Any(),
            $"Name {string.Join(", ", unnamed)} in the sound request of {action.Name}."
        );
        // Sent beside the members of the request type and not one of them, which is why Spoil
        // treats it apart from the others.
        if (action.NeedsSession)
            sound["lt"] = player.LoginTime;
        return sound;
    }

    /// <summary>
    /// Yields copies of the sound request with one fault in each: first the session and the login
    /// time, then member by member. A member with the value null in the sound request would throw,
    /// so sound requests must give a value to what they name.
    /// </summary>
    private static IEnumerable<JsonObject> Spoil(
        GameAction action,
        JsonObject sound,
        JsonObject foreign,
        bool withSession = true
    )
    {
        JsonObject With(string key, JsonNode? value)
        {
            // The clone keeps the sound request intact for the next fault, and the value is cloned
            // because it may still belong to the foreign request. A null value leaves the key in
            // place with a JSON null.
            var spoilt = sound.DeepClone().AsObject();
            spoilt[key] = value?.DeepClone();
            return spoilt;
        }

        if (action.NeedsSession && withSession)
        {
            // A made-up session, an empty one, one of the wrong kind and null.
            foreach (var session in new JsonNode?[] { "guessed", "", 7, null })
                yield return With("ssid", session);
            // Besides the bad numbers, the login time is tried one below the sound one, as if from
            // an older login, and as the neighbour's.
            var time = (long)sound["lt"]!;
            foreach (var bad in BadNumbers.Select(bad => JsonNode.Parse(bad)).Append(time - 1).Append(foreign["lt"]))
                yield return With("lt", bad);
        }

        foreach (var (key, value) in sound.Where(member => member.Key != "lt"))
        {
            var isNumber = value!.GetValueKind() == JsonValueKind.Number;
            // A value spoilt into itself spoils nothing.
            foreach (var bad in (isNumber ? BadNumbers : BadOthers).Select(bad => JsonNode.Parse(bad)))
            {
                if (!JsonNode.DeepEquals(bad, value))
                    yield return With(key, bad);
            }

            // Still inside the int range, so it passes as a number and has to be refused for what
            // it names or asks for.
            if (isNumber)
                yield return With(key, int.MaxValue);
            // The neighbour's number is only a fault where it differs; an amount that both send
            // alike would be a sound request.
            if (isNumber && !JsonNode.DeepEquals(value, foreign[key]))
                yield return With(key, foreign[key]);
            // A batch refuses its entries one by one, which its own check tries.
            if (!isNumber && action.Name != "batch__processCalls")
            {
                // Goes inside texts, lists and objects. The lookup by action and member, such as
                // guild__shout.message, names the kinds of text that the action may accept and
                // that are therefore not tried.
                foreach (
                    var bad in Within(value, foreign[key], SoundTexts.GetValueOrDefault($"{action.Name}.{key}", []))
                )
                    yield return With(key, bad);
            }
            // An optional member may rightly be null or missing, so those two faults are kept for
            // the required ones.
            if (IsOptional(action, key))
                continue;

            // Null under the name and no name at all are different requests, and both must be
            // refused.
            yield return With(key, null);
            var without = sound.DeepClone().AsObject();
            without.Remove(key);
            yield return without;
        }
    }

    /// <summary>
    /// Texts that are not to be found anywhere, and lists and objects with one thing in them spoilt: what a client that
    /// mixes up its ids, or makes them up, would send.
    /// </summary>
    private static IEnumerable<JsonNode> Within(JsonNode value, JsonNode? foreign, string[]? sound = null)
    {
        // Drops variants equal to the value they came from, which would not be faults.
        IEnumerable<JsonNode> Differing(IEnumerable<JsonNode> spoilt) =>
            spoilt.Where(bad => !JsonNode.DeepEquals(bad, value));

        switch (value)
        {
            case JsonValue when value.GetValueKind() == JsonValueKind.String:
                var texts = new (string Kind, JsonNode? Text)[]
                {
                    ("empty", ""),
                    ("unknown", "no such thing"),
                    ("long", new string('w', 25_000)),
                    ("foreign", foreign?.DeepClone()),
                };
                // Leaves out the kinds that are sound for this member, and the foreign text where
                // the neighbour has none. Calls from inside lists and objects pass no exceptions,
                // so there all the kinds are tried.
                return Differing(
                    texts
                        .Where(text => text.Text is not null && !(sound ?? []).Contains(text.Kind))
                        .Select(text => text.Text!)
                );
            case JsonValue when value.GetValueKind() == JsonValueKind.Number:
                // Reached for numbers inside lists and objects, since Spoil handles those at the
                // top itself.
                return Differing([-1, "1", int.MaxValue, .. foreign is null ? [] : new[] { foreign.DeepClone() }]);
            case JsonArray list when list.Count > 0:
                // First the list with its first item repeated at the end, then the list with one
                // item spoilt at a time. For [3,5] these are [3,5,3], [-1,5], ["1",5],
                // [2147483647,5] and so on, followed by the same for the 5.
                return Differing([
                    new JsonArray([.. list.Select(item => item!.DeepClone()), list[0]!.DeepClone()]),
                    .. list.Index()
                        .SelectMany(item =>
                            Within(item.Item!, (foreign as JsonArray)?.ElementAtOrDefault(item.Index))
                                .Select(bad =>
                                {
                                    var spoilt = list.DeepClone().AsArray();
                                    spoilt[item.Index] = bad;
                                    return (JsonNode)spoilt;
                                })
                        ),
                ]);
            // For each member, the object with that member spoilt, and then the object without it.
            // The foreign value must be an object as well, or null, because it is read by member
            // name.
            case JsonObject members:
                return Differing(
                    members.SelectMany(member =>
                        Within(member.Value!, foreign?[member.Key])
                            .Select(bad =>
                            {
                                var spoilt = members.DeepClone().AsObject();
                                spoilt[member.Key] = bad;
                                return (JsonNode)spoilt;
                            })
                            .Append(Without(members, member.Key))
                    )
                );
            // Booleans, nulls and empty lists have nothing inside to spoil.
            default:
                return [];
        }
    }

    /// <summary>
    /// Removes the member from a clone, so the caller can go on enumerating the object it passed
    /// in.
    /// </summary>
    private static JsonObject Without(JsonObject members, string key)
    {
        var spoilt = members.DeepClone().AsObject();
        spoilt.Remove(key);
        return spoilt;
    }

    /// <summary>Not one of the ways in which the game says no in its own words.</summary>
    private static bool IsGranted(JsonObject answer) =>
        !answer.ContainsKey("warning")
        && !answer.ContainsKey("missing")
        && answer["success"]?.GetValueKind() != JsonValueKind.False
        && answer["result"]?.GetValueKind() != JsonValueKind.False
        && !((string?)answer["response"] ?? "").EndsWith("Fail", StringComparison.Ordinal);

    /// <summary>
    /// Compares without regard to case, since request keys and constructor parameters may be spelt
    /// differently. Single throws if a key matches no parameter, so a sound request may only name
    /// members of its type.
    /// </summary>
    private static bool IsOptional(GameAction action, string key) =>
        Members(action).Single(parameter => key.Equals(parameter.Name, StringComparison.OrdinalIgnoreCase)).IsOptional;

    /// <summary>
    /// Reads the members from the parameters of the first public constructor, where a default value
    /// marks an optional one. An action without a request type has none.
    /// </summary>
    private static ParameterInfo[] Members(GameAction action) =>
        action.RequestType?.GetConstructors()[0].GetParameters() ?? [];

    /// <summary>
    /// All that a repeat could credit a second time, named by where it is: on every farm, since some actions pay
    /// another farm too, and in every guild.
    /// </summary>
    private static SortedDictionary<string, long> WealthOf(GameServer server)
    {
        var hall = server.Rulebook.All.OfType<GuildRules>().Single().Hall;
        // Farm ids and guilds are read in one transaction, so they belong to the same moment.
        // ToList runs the lazy query inside it, and the id is unboxed as a long before it is
        // narrowed, because unboxing needs the exact type.
        var (farms, guilds) = hall.Database.Transact(() =>
            (hall.Database.Rows("SELECT id FROM farms").Select(row => (int)(long)row[0]!).ToList(), hall.Ranking())
        );
        var wealth = new SortedDictionary<string, long>();
        foreach (var farm in farms.Select(server.Inspect))
        {
            var of = $"farm {farm.Id}";
            wealth[$"{of} money"] = farm.Money;
            wealth[$"{of} diamonds"] = farm.Diamonds;
            wealth[$"{of} xp"] = farm.Xp;
            wealth[$"{of} gifts"] = farm.Gifts.Count;
            // Summed as long, so that several full stands can't overflow an int.
            wealth[$"{of} takings"] = farm.Stands.Sum(stand => (long)stand.Money);
            foreach (var good in farm.Catalogue.Goods)
            {
                // Goes through the whole catalogue and not just what is in stock, so goods that a
                // repeat adds have a key in the baseline too.
                wealth[$"{of} {good.Name}"] = farm.Stock[good.Id];
                wealth[$"{of} {good.Name} in the library"] = farm.Library.Donated.GetValueOrDefault(good.Id);
            }
        }
        foreach (var guild in guilds)
        {
            var of = $"guild {guild.Id}";
            wealth[$"{of} money"] = guild.CashMoney;
            wealth[$"{of} diamonds"] = guild.CashDiamonds;
            wealth[$"{of} points"] = (long)guild.Points;
            // Keyed by slot, so a rise in one can't be hidden by a fall in another.
            foreach (var slot in guild.Storage)
                wealth[$"{of} slot {slot.Id}"] = slot.Amount;
            // Kudos are kept for each member, because a repeated donation could credit the giver
            // as well as the guild.
            foreach (var member in guild.Members)
                wealth[$"{of} kudos of farm {member.FarmId}"] = member.Kudos;
        }
        return wealth;
    }
}
