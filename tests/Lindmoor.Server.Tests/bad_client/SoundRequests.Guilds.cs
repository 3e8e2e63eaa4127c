/*
 * Prepares a server so that a given guild action can be granted, and returns the parameters to
 * send with it. Creating, applying and accepting an invitation are answered first, while the
 * player has no guild of his own. For the other guild actions the player founds one, then donates,
 * sets a target or starts a contest as the action needs, and the last switch builds the
 * parameters. Most of this goes through real requests, so their order matters. The leader and the
 * invitee that players have in common are kept per server in two static tables.
 */
using System.Runtime.CompilerServices;
using System.Text.Json.Nodes;

namespace Lindmoor.Server.Tests;

partial class SoundRequests
{
    /// <summary>
    /// Shared never makes this guild invite-only, so any player can join it by applying.
    /// </summary>
    private const string OpenGuild = "Open house";

    /// <summary>Players that every player of a server shares, so that a request naming them is not foreign.</summary>
    private static readonly ConditionalWeakTable<GameServer, Player> Leaders = [];

    /// <summary>
    /// Separate from Leaders, because a leader has a guild and an invitee must have none. The
    /// tables hold their keys weakly, so an entry does not keep its server alive, even though the
    /// player in it refers to that server.
    /// </summary>
    private static readonly ConditionalWeakTable<GameServer, Player> Outsiders = [];

    /// <summary>A guild of the player's own for most actions, set up so that the action is granted.</summary>
    private static object? Guilds(Player player, string action)
    {
        if (!action.StartsWith("guild__"))
            return null;

        // These cases must return before Found is called below, which would put the player in a
        // guild of his own.
        switch (action)
        {
            case "guild__createGuild":
                return Founding($"Sound guild {player.Id}");
            case "guild__apply":
                return new { guildID = GuildOf(Shared(player, OpenGuild)) };
            case "guild__acceptInvitation":
            {
                // The guild house is built before the invitation is sent, as it also is for the
                // player in Invitee.
                player.Edit(farm => farm.Build("guild"));
                Shared(player, OpenGuild).Send("guild__invite", new { userID = (long)player.Id });
                // Single throws unless exactly one invitation is in the inbox, so the player must
                // not have been invited before.
                var letter = Inbox(player)
                    .Single(letter => ((string)letter["body"]!).StartsWith("new_guild_invitation_body"));
                // The invitation's id is the fourth field of the body:
                // "new_guild_invitation_body|a|b|17" gives 17. The letter has an id of its own,
                // and the request needs both.
                var parts = ((string)letter["body"]!).Split('|');
                return new { invitationID = int.Parse(parts[3]), messageId = (long)letter.Int("id") };
            }
        }

        // Only for accepting an applicant is the guild closed. In an open guild an application
        // makes the applicant a member at once, as Member relies on, and nothing would be left to
        // accept.
        Found(player, inviteOnly: action == "guild__acceptApplicant");
        var book = player.Server.Rulebook.All.OfType<GuildRules>().Single().Contests;
        // Read before any waiting, so that later steps keep naming the same round even after the
        // clock has moved on.
        var openRound = book.OpenRound(player.Clock.GetUtcNow());
        switch (action)
        {
            // A target must be set before there is one to abort.
            case "guild__abortDonationTarget":
                player.Send("guild__setDonationTarget", new { targetID = 1 });
                break;
            // The target is chosen first, so that the 20,000 donated next finds it already set.
            case "guild__activateDonationBuff":
                player.Send("guild__setDonationTarget", new { targetID = 1 });
                player.Send("guild__donateMoney", new { amount = 20_000 });
                break;
            case "guild__buyVCSlot"
            or "guild__pickReward"
            or "guild__unlockStorageSlot"
            or "guild__upgradeStorageSlot"
            or "guild__buyContestBuff":
                player.Send("guild__donateMoney", new { amount = 40_000 });
                break;
            // This slot is paid for in coins, so the guild is given coins where the cases above
            // give it money.
            case "guild__buyHCSlot":
                player.Send("guild__donateCoins", new { amount = 100 });
                break;
        }
        // These actions need a contest already under way. Starting one is left out of the list,
        // since there the start is itself the request under test. The buff has had its money
        // donated in the switch above.
        if (
            action
            is "guild__buyContestBuff"
                or "guild__increaseContestPoints"
                or "guild__findOwnGuildInContestRanking"
                or "guild__findOtherGuildInContestRanking"
                or "guild__getPastContest"
        )
            player.Send("guild__startGuildContest", new { contestId = ContestBook.IdOf(openRound, 1) });
        // Two days, 172,800 seconds, pass after the start, and the request then asks for the round
        // that was open before them.
        if (action == "guild__getPastContest")
            player.Wait(2 * 24 * 3600);

        var guild = player.Send("guild__guildInfo");
        // Taken once, after the set-up. Slot searches this list and does not see what later
        // requests change.
        var slots = player.Send("guild__getStorage")["storageSlots"]!.AsArray().Select(slot => slot!).ToList();
        // Finds the first slot in the wanted state whose isHC is 0, and throws if there is none.
        int Slot(bool open) =>
            slots.First(slot => slot.Int("isUnlocked") == (open ? 1 : 0) && slot.Int("isHC") == 0).Int("id");
        int Shout()
        {
            player.Send("guild__shout", new { message = "Sound shout" });
            return player.Send("guild__listShouts")["shouts"]![0]!.Int("id");
        }
        // The id returned is that of the entry in the member list, which differs from the player's
        // own id used to find it.
        int Member()
        {
            var member = new Player(player);
            member.Send("guild__apply", new { guildID = GuildOf(player) });
            return player.Send("guild__guildInfo")["members"]!
                .AsArray()
                .Select(entry => entry!)
                .First(entry => entry.Int("userID") == member.Id)
                .Int("id");
        }
        // Both calls of Slot search the same unchanged list, so the id returned is that of the
        // slot just filled.
        int Stored(int item)
        {
            player.Send(
                "guild__donateProduct",
                new
                {
                    itemID = item,
                    amount = 5,
                    slotId = Slot(open: true),
                }
            );
            return Slot(open: true);
        }

        // Only the chosen arm is evaluated, so helpers such as Member and Stored send their
        // requests for no other action. An action that falls to null has still had its guild set
        // up above.
        return action switch
        {
            "guild__listGuilds" => new { page = 1 },
            "guild__findGuilds" => new { guildName = (string)guild["guilds"]![0]!["name"]!, page = 1 },
            "guild__invite" => new { userID = (long)Invitee(player).Id },
            "guild__acceptApplicant" => new { applicationID = Application(player) },
            "guild__setRole" => new { memberID = Member(), role = 2 },
            "guild__removeMember" => new { memberID = Member() },
            "guild__setInfo" => new { description = "We grow together." },
            "guild__changeMemberMinLevel" => new { level = 5 },
            "guild__changeGuildLanguage" => new { language = "French" },
            "guild__setInviteOnly" => new { inviteOnly = true },
            "guild__findUserToInvite" => new { name = Invitee(player).Farm.Name, offset = 0 },
            "guild__donateMoney" => new { amount = 100 },
            "guild__donateCoins" => new { amount = 2 },
            "guild__setDonationTarget" => new { targetID = 1 },
            "guild__pickReward" => new { rewardId = 1 },
            "guild__shout" => new { message = "Good morning!" },
            "guild__deleteShout" or "guild__pinShout" or "guild__unpinShout" => new { id = Shout() },
            "guild__getLogs" => new { page = 1, filters = new[] { "kick" } },
            "guild__unlockStorageSlot" => new { slotId = Slot(open: false) },
            "guild__upgradeStorageSlot" => new { slotId = Slot(open: true) },
            "guild__donateProduct" => new
            {
                itemID = Wheat,
                amount = 5,
                slotId = Slot(open: true),
            },
            "guild__trashProduct" => new { amount = 2, slotId = Stored(Wheat) },
            "guild__startGuildContest" => new { contestId = ContestBook.IdOf(openRound, 1) },
            "guild__buyContestBuff" => new { buffId = 1 },
            "guild__increaseContestPoints" => IncreasePoints(book.ItemOf(openRound, 1)),
            "guild__getContestRanking" => new { page = 1, season = openRound },
            "guild__findOwnGuildInContestRanking" => new { season = openRound },
            "guild__findOtherGuildInContestRanking" => new
            {
                name = (string)guild["guilds"]![0]!["name"]!,
                season = openRound,
                page = 1,
            },
            "guild__getPastContest" => new { season = openRound },
            "guild__finishContest" => new { season = book.RoundAt(player.Clock.GetUtcNow()) },
            _ => null,
        };

        // The farm gets 10 of the item that contest 1 of the open round asks for. Stored moves 5
        // of them to the guild, and the request names 5.
        object IncreasePoints(int item)
        {
            player.Edit(farm => farm.Stock.Add(new Lot(item, 10)));
            Stored(item);
            return new { amount = 5 };
        }
    }

    private static object Founding(string name) => Guildsmen.Founding(name, language: "German");

    /// <summary>Makes the player the leader of a guild of his own.</summary>
    private static void Found(Player player, bool inviteOnly = false)
    {
        player.Send("guild__createGuild", Founding($"Guild of {player.Id}"));
        if (inviteOnly)
            player.Send("guild__setInviteOnly", new { inviteOnly = true });
    }

    /// <summary>The leader of a guild that all players of the server know, founded by the first who asks.</summary>
    private static Player Shared(Player player, string name) => Leaders.GetValue(player.Server, _ =>
        {
            // Runs only when the server has no leader yet. The table's key is the server alone, so
            // a later call with another name still gets the first guild.
            var founder = new Player(player);
            founder.Edit(farm => farm.Money = 100_000);
            founder.Send("guild__createGuild", Founding(name));
            return founder;
        });

    /// <summary>A player in no guild, with a guild house, whom every player of the server may invite.</summary>
    private static Player Invitee(Player player) => Outsiders.GetValue(player.Server, _ =>
        {
            var invitee = new Player(player);
            invitee.Edit(farm => farm.Build("guild"));
            return invitee;
        });

    /// <summary>
    /// Reads the first guild in the player's own guild info, so the player must already be in one.
    /// </summary>
    private static int GuildOf(Player player) => player.Send("guild__guildInfo")["guilds"]![0]!.Int("id");

    /// <summary>Another player applies to the player's guild, which is by invitation only.</summary>
    private static int Application(Player player)
    {
        var applicant = new Player(player);
        applicant.Send("guild__apply", new { guildID = GuildOf(player) });
        // The application's id is not taken from the applicant's reply but from the letter that
        // reaches the leader.
        var letter = Inbox(player).First(letter => ((string)letter["body"]!).StartsWith("new_guild_application_body"));
        // Here the id is the third field, not the fourth as in an invitation:
        // "new_guild_application_body|a|17" gives 17.
        return int.Parse(((string)letter["body"]!).Split('|')[2]);
    }

    /// <summary>
    /// Only page 0 is read, so a letter that is looked for must be on the first page.
    /// </summary>
    private static IEnumerable<JsonNode> Inbox(Player player) =>
        player.Send("messages__loadInbox", new { page = 0 })["inbox"]!.AsArray().Select(letter => letter!);
}
