namespace Lindmoor.Play.Tests;

public sealed class GuildTests
{
    private const int GuildLevel = 15;
    private const string GuildName = "Hay Makers";
    private const int Wealth = 40_000;

    [Fact]
    public void TheGuildHouseIsBuiltTellsOfGuildsOnceAndAGuildFoundedThereOutlivesAReload() =>
        Scenario.Play(game =>
        {
            game.StartAt(GuildLevel, farm => farm.Money = Wealth);
            game.Server.FoundValley();
            LookAtTheSite(game);
            game.Screenshot("guild-site");
            game.Tap(BuildingLot.For(StructureTypes.Guild)!);
            game.Screenshot("guild-buy");
            game.TapButton("Buy");
            game.Wait(2);
            Assert.True(BuildingGuild.Instance.Exists());

            TapHouse(game);
            game.Screenshot("guild-introduction");
            game.TapButton("StartGuild");
            game.WaitForServer();
            game.Screenshot("guild-list");
            Assert.NotEmpty(game.All<GUIGuildCreateGuildElement>());
            game.TapButton("OnClickClose");
            TapHouse(game);
            Assert.False(GameManager.GetGUIElement<GUIGuildIntroduction>().IsOpen);
            Assert.True(game.Window<GUIGuild>().IsOpen);

            var money = GameManager.Player.Money;
            game.TapButton("OnClickCreateGuild");
            game.Type(game.All<TextInput>(game.Window<GUICreateGuild>()).First(), GuildName);
            game.Screenshot("guild-found");
            game.TapButton("OnClickFoundForMoney");
            game.Wait(2);
            game.WaitForServer();
            Assert.Equal(money - GuildManager.CreationCostMoney, GameManager.Player.Money);
            Assert.True(game.Window<GUIGuild>().IsOpen);
            game.ExpectText(GuildName);
            game.Screenshot("guild-main");

            game.Reload();
            Assert.Equal(GuildName, GuildManager.MyGuild?.Name);
            Assert.Equal(GuildManager.Roles.Leader, GuildManager.Me?.Role);
        });

    private static void LookAtTheSite(Game game) => game.LookAt(Lindmoor.Art.FarmMap.GuildSite);

    private static void TapHouse(Game game)
    {
        LookAtTheSite(game);
        game.Tap(BuildingGuild.Instance!);
        game.WaitForServer();
    }
}
