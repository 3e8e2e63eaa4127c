/*
 * Plays the guild's store room: wheat goes from the silo into an empty slot, then one slot is
 * unlocked and another upgraded with the guild's cash. Each step reads the state the one before it
 * left, so their order matters. OpenStorage leads to the tab and needs a farm with a guild already
 * founded.
 */
using Lindmoor.Art;

namespace Lindmoor.Play.Tests;

public sealed class GuildStorageTests
{
    [Fact]
    public void WheatPutIntoAnEmptySlotLeavesTheSiloAndUnlockingAndUpgradingPayFromTheGuildCash() =>
        Scenario.Play(game =>
        {
            game.StartAt(level: 16, farm =>
            {
                farm.Build("guild");
                farm.Money = 200_000;
                farm.Stock.Add([farm.Catalogue.Good("wheat").Times(20)]);
            });
            game.FoundGuild("Wheatfolk", cash: 50_000);
            OpenStorage(game);
            game.Screenshot("guild-storage");

            // The farm may hold wheat besides the 20 added, so the check below compares with this
            // count and not with a fixed 15.
            var wheat = game.Stock("wheat");
            var room = GUIGuild.Panel<GUIGuildStorageRoom>()!;
            var empty = room.Slots.First(cell => cell.CurrentSlot is { Unlocked: true, Amount: 0 });
            game.Tap(empty);
            game.Wait(1);
            var picker = game.Window<GUIMarketplaceProductSelection>();
            game.Screenshot("guild-storage-picker");
            game.TapText(Texts.Get(ProductionManager.GetItem(game.Server.Catalogue.Good("wheat").Id)!.Name), picker);
            game.Wait(1);
            var insert = game.Window<GUIGuildStorageProductInsert>();
            game.Type(game.All<TextInput>(insert).Single(), "5");
            game.Screenshot("guild-storage-amount");
            // Three dialogs of about one width: only the top one's ribbon shows where theirs meet.
            Assert.Equal(
                (true, true, false),
                (RibbonCovered(GUIGuild.Instance), RibbonCovered(picker), RibbonCovered(insert))
            );
            game.TapButton("OnClickInsert", insert);
            game.WaitForServer();
            game.Wait(1);
            Assert.False(RibbonCovered(GUIGuild.Instance));

            Assert.Equal(wheat - 5, game.Stock("wheat"));
            // Looked up again by the slot's ID, so the check follows the slot whichever cell shows
            // it after the server's answer.
            var filled = room.Slots.Single(cell => cell.CurrentSlot.ID == empty.CurrentSlot.ID);
            game.ExpectText($"5/{Texts.Number(filled.CurrentSlot.Capacity)}", filled);
            game.Screenshot("guild-storage-filled");

            var cash = GuildManager.MyGuild!.GuildCashMoney;
            // The slot must be priced in money, because the check below watches only the guild's
            // money.
            var locked = room.Slots.First(cell => !cell.CurrentSlot.Unlocked && cell.CurrencyType == "money");
            game.Tap(locked);
            game.Wait(1);
            game.TapButton("OnClickBuy", game.Window<GuildStorageRoomBuySlot>());
            game.WaitForServer();
            game.Wait(1);
            Assert.True(GuildManager.MyGuild!.GuildCashMoney < cash);

            // Read again after the unlocking, or the cash spent on that would satisfy the
            // upgrade's check by itself.
            cash = GuildManager.MyGuild!.GuildCashMoney;
            var upgradable = room.Slots.First(cell => cell.CurrentSlot is { Unlocked: true, UpgradePriceMoney: > 0 });
            game.TapButton("OnClickUpgradeSlot", upgradable);
            game.Wait(1);
            game.Screenshot("guild-storage-upgrade");
            game.TapButton("OnClickUpgrade", game.Window<GUIGuildStorageRoomUpgradeSlot>());
            game.WaitForServer();
            game.Wait(1);
            Assert.True(GuildManager.MyGuild!.GuildCashMoney < cash);
        });

    /// <summary>
    /// The window's content must be a Dialog, as the cast throws on anything else.
    /// </summary>
    private static bool RibbonCovered(GUIBase window) => ((Dialog)window.Content).RibbonCovered;

    internal static void OpenStorage(Game game)
    {
        GuildManager.InitializeGuildWindow();
        game.Wait(1);
        // The introduction comes up only until it has been seen, so its button is tapped only when
        // it is there.
        if (game.IsOpen<GUIGuildIntroduction>())
            game.TapButton("StartGuild");
        game.Wait(1);
        game.Tap(game.All<Toggle>().Single(tab => tab.Node.Name == "TabStoreRoom"));
        game.WaitForServer();
        game.Wait(1);
    }
}
