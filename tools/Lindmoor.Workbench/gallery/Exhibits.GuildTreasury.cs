/*
 * Shows the guild's treasury, storage room and contests, each row on a guild newly founded for it.
 * The helpers build on one another: OwnGuild founds the guild and opens its window,
 * OpenStorageRoom and OpenContests add cash and open their tab, and EnterContest goes on from the
 * open contests. Much of the guild's state is changed by requests sent past the client, so
 * RefreshGuild or a newly tapped tab has to follow before the window can show it. The level, the
 * count of guilds founded and the widest name are shared with the other guild rows.
 */
using static Lindmoor.Workbench.Exhibit;

namespace Lindmoor.Workbench;

partial class Exhibits
{
    /// <summary>What the guild cash holds for the rows that spend from it.</summary>
    private const int GuildCash = 60_000;

    /// <summary>
    /// The treasury rows differ in what is given towards target 1: nothing, then 5,000, which
    /// leaves it running, then 20,000, which is enough for its buff to be activated.
    /// </summary>
    private static IEnumerable<Exhibit> GuildTreasury =>
        [
            Of<GUIGuildTreasury>(OwnGuild, "targets"),
            Of<GUIGuildTreasury>(
                game =>
                {
                    OwnGuild(game);
                    game.Act("guild__setDonationTarget", new { targetID = 1 });
                    game.Act("guild__donateMoney", new { amount = 5_000 });
                    RefreshGuild(game);
                },
                "running"
            ),
            Of<GUIGuildTreasury>(
                game =>
                {
                    OwnGuild(game);
                    game.Act("guild__setDonationTarget", new { targetID = 1 });
                    game.Act("guild__donateMoney", new { amount = 20_000 });
                    // The buff comes last, once a target is set and the money for it is in.
                    game.Act("guild__activateDonationBuff");
                    RefreshGuild(game);
                },
                "buff"
            ),
            Of<GUIGuildMain>(
                game =>
                {
                    // The header shows the running buff while a member stands beside in place of the treasury, and
                    // the cash has grown as large as a busy guild's.
                    OwnGuild(game);
                    game.Act("guild__setDonationTarget", new { targetID = 1 });
                    // That is 179,999, one less than the 180,000 OwnGuild adds to the farm's
                    // money, so the player can pay it.
                    game.Act("guild__donateMoney", new { amount = 3 * GuildCash - 1 });
                    game.Act("guild__activateDonationBuff");
                    RefreshGuild(game);
                    // Entries without a member are passed over, as there would be nobody to show
                    // beside the list.
                    game.Tap(game.All<GUIGuildMemberElement>().First(entry => entry.Member is not null));
                },
                "buff in the header"
            ),
            Of<GUIGuildDonate>(game =>
            {
                OwnGuild(game);
                game.TapButton("OnClickDonate");
                // The input is looked for inside the donation window only, so that index 0 cannot
                // fall on a field of the guild window behind it.
                game.Type(game.All<TextInput>(game.Window<GUIGuildDonate>())[0], "1500");
            }),
            Of<GUIGuildKudosRewards>(game =>
            {
                OwnGuild(game);
                game.Act("guild__donateMoney", new { amount = 2_000 });
                RefreshGuild(game);
                OpenTab(game, "TabRewards");
                game.WaitForServer();
            }),
            Of<GUIGuildStorageRoom>(game => OpenStorageRoom(game)),
            Of<GUIGuildStorageRoom>(
                game =>
                {
                    OpenStorageRoom(game, stored: 12);
                },
                "filled"
            ),
            Of<GUIMarketplaceProductSelection>(
                game =>
                {
                    OpenStorageRoom(game);
                    // Nothing is stored yet, so the first unlocked slot is empty and a tap on it
                    // opens the product picker. A tap on a filled slot opens the donation instead,
                    // as the "donate" row shows.
                    game.Tap(GUIGuild.Panel<GUIGuildStorageRoom>()!.Slots.First(cell => cell.CurrentSlot.Unlocked));
                },
                "guild storage"
            ),
            Of<GUIGuildStorageProductInsert>(
                game =>
                {
                    OpenStorageRoom(game);
                    game.Tap(GUIGuild.Panel<GUIGuildStorageRoom>()!.Slots.First(cell => cell.CurrentSlot.Unlocked));
                    // The button is looked for in the picker, which is named because the storage
                    // room stays open behind it.
                    game.TapButton("OnClickTrash", game.Window<GUIMarketplaceProductSelection>());
                },
                "over the picker"
            ),
            Of<GUIGuildStorageProductInsert>(
                game =>
                {
                    OpenStorageRoom(game, stored: 12);
                    // Needs the 12 stored before: with no filled slot, First would throw.
                    game.Tap(GUIGuild.Panel<GUIGuildStorageRoom>()!.Slots.First(cell => cell.CurrentSlot.Amount > 0));
                },
                "donate"
            ),
            Of<GUIGuildStorageProductInsert>(
                game =>
                {
                    OpenStorageRoom(game, stored: 12);
                    game.TapButton("OnClickDestroy");
                },
                "trash"
            ),
            Of<GuildStorageRoomBuySlot>(game =>
            {
                OpenStorageRoom(game);
                // Takes the first slot still locked, the opposite choice to the picker's row.
                game.Tap(GUIGuild.Panel<GUIGuildStorageRoom>()!.Slots.First(cell => !cell.CurrentSlot.Unlocked));
            }),
            Of<GUIGuildStorageRoomUpgradeSlot>(game =>
            {
                OpenStorageRoom(game, stored: 12);
                game.TapButton("OnClickUpgradeSlot");
            }),
            Of<GUIGuildContests>(OpenContests, "open"),
            Of<GUIGuildContestParticipation>(game =>
            {
                OpenContests(game);
                game.TapButton("OnClickParticipate");
                game.WaitForServer();
            }),
            Of<GUIGuildContests>(game => EnterContest(game), "entered"),
            Of<GUIGuildContests>(
                game =>
                {
                    EnterContest(game);
                    // The guild is founded under an ordinary name and renamed only now, past the
                    // client. The refresh and the second tap on the tab then bring the new name
                    // into the window before the ranking is asked for the guild's own place.
                    GiveOwnGuildTheWidestName(game);
                    RefreshGuild(game);
                    OpenTab(game, "TabContest");
                    game.WaitForServer();
                    game.TapButton("OnClickWhereAreWe");
                    game.WaitForServer();
                    game.Wait(1);
                },
                "a guild of the widest name in the ranking"
            ),
            Of<GUIGuildStorageProductInsert>(
                game =>
                {
                    EnterContest(game);
                    game.TapButton("OnClickDonateToContest");
                },
                "contest"
            ),
            Of<GUIGuildContestEnd>(game =>
            {
                EnterContest(game);
                // Gives the guild points of its own before the contest runs out; 10 is well within
                // the 30 goods that EnterContest stored.
                game.Act("guild__increaseContestPoints", new { amount = 10 });
                LeaveWindows(game);
                // Two days take the game past the contest's end. No step here opens the end
                // window: it comes up by itself after the reload, which is what the long wait is
                // for.
                game.Pause(TimeSpan.FromDays(2));
                game.Reload();
                game.WaitUntilLoaded();
                game.Wait(12);
                game.WaitForServer();
                game.Wait(1);
            }),
        ];

    /// <summary>A guild of the player's, founded past the client, with its window open on the main tab.</summary>
    private static void OwnGuild(Game game)
    {
        // Level, house and money must be there before the founding. The money is three times
        // GuildCash, 180,000, so that a row can give the usual 60,000 and still have some left.
        Change(game, farm =>
        {
            farm.RiseTo(GuildLevel);
            farm.Build("guild");
            farm.Money += 3 * GuildCash;
        });
        // Each row's farm is new, but the guilds founded by the rows before are still the server's.
        game.FoundGuild($"Sheaf and Sickle {++guildsFounded}");
        // The client had no part in the founding, so the window is opened by a direct call and not
        // by a tap on the house.
        GuildManager.InitializeGuildWindow();
        game.Wait(1);
        // The introduction may or may not come first, so its button is tapped only when it is
        // there.
        if (game.IsOpen<GUIGuildIntroduction>())
            game.TapButton("StartGuild");
        game.WaitForServer();
        game.Wait(1);
    }

    /// <summary>
    /// Finds the tab by its node's name, and Single throws unless exactly one toggle bears it.
    /// OpenGuildTab, by contrast, goes by a button's handler.
    /// </summary>
    private static void OpenTab(Game game, string tab) =>
        game.Tap(game.All<Toggle>().Single(toggle => toggle.Node.Name == tab));

    /// <summary>Lets the client learn what was changed past it.</summary>
    private static void RefreshGuild(Game game)
    {
        NetworkRequests.GetGuildInfo();
        game.WaitForServer();
        game.Wait(1);
    }

    /// <summary>The storage room of a new guild, with some of the first crop in its first slot.</summary>
    private static void OpenStorageRoom(Game game, int stored = 0)
    {
        OwnGuild(game);
        // Given even when nothing is to be stored, so that the rows for buying and upgrading slots
        // find cash in the guild.
        game.Act("guild__donateMoney", new { amount = GuildCash });
        if (stored > 0)
        {
            var good = game.Server.Catalogue.Good("wheat");
            // The goods go into the farm's stock first, as a donation is taken from there; the
            // same amount is then given away.
            game.Arrange(farm => farm.Stock.Add([good.Times(stored)]));
            // Slots are addressed by the id the server gave them and not by their position, so the
            // id is read from its answer.
            var slot = (int)game.Act("guild__getStorage")["storageSlots"]![0]!["id"]!;
            game.Act(
                "guild__donateProduct",
                new
                {
                    itemID = good.Id,
                    amount = stored,
                    slotId = slot,
                }
            );
        }
        // Must come after the donations, or the tab would open on what the client knew before
        // them.
        RefreshGuild(game);
        OpenTab(game, "TabStoreRoom");
        game.WaitForServer();
        game.Wait(1);
    }

    private static void OpenContests(Game game)
    {
        OwnGuild(game);
        game.Act("guild__donateMoney", new { amount = GuildCash });
        RefreshGuild(game);
        OpenTab(game, "TabContest");
        game.WaitForServer();
        game.Wait(1);
    }

    /// <summary>The guild's own contest of the first tier, with its product in the storage room.</summary>
    private static void EnterContest(Game game)
    {
        OpenContests(game);
        // Read from the panel on the screen, which is why the contests must be open before this.
        // The first entry is the one of the lowest tier.
        var contest = GUIGuild.Panel<GUIGuildContests>()!.Entries[0].CurrentContest;
        game.Act("guild__startGuildContest", new { contestId = contest.ID });
        game.Act("guild__buyContestBuff", new { buffId = 1 });
        // The contest decides which product counts, so the good is looked up by the contest's
        // item. Thirty are stocked and then stored, which the "contest" row needs to have
        // something to give.
        var good = game.Server.Catalogue.Goods.Single(good => good.Id == contest.ItemID);
        game.Arrange(farm => farm.Stock.Add([good.Times(30)]));
        var slot = (int)game.Act("guild__getStorage")["storageSlots"]![0]!["id"]!;
        game.Act(
            "guild__donateProduct",
            new
            {
                itemID = good.Id,
                amount = 30,
                slotId = slot,
            }
        );
        // The tab is already open, but what was started, bought and stored since went past the
        // client, so it is tapped again.
        OpenTab(game, "TabContest");
        game.WaitForServer();
        game.Wait(1);
    }
}
