namespace Lindmoor.Play.Tests;

public sealed class FriendVisitTests
{
    [Fact]
    public void AFriendsFarmIsVisitedItsMolesAreTappedAndTheBarLeadsOnAndHome() =>
        Scenario.Play(game =>
        {
            game.StartAt(level: 8);
            var friends = game.BefriendNeighbours(2);
            var money = GameManager.Player.Money;

            OpenFriends(game);
            var first = FriendRow(game, friends[0]).Data!;
            game.TapButton("OnClickVisitFriend", FriendRow(game, friends[0]));
            game.WaitUntilLoaded();
            game.Wait(1);

            var hud = game.Window<GUIVisitFriendHUD>();
            game.ExpectText(first.Name, hud);
            Assert.True(TaskManager.Tasks is null or []);
            Assert.True(TradingManager.Trucks is null or []);
            game.ExpectText(Texts.With("popup_visitFriendStart_desc", first.Name));
            game.Screenshot("visit-start");
            game.TapText("popup_visitFriendStart_btn");

            var moles = VisitFriendManager.instance.instantiatedFriendFarmAnimals;
            Assert.Equal(VisitFriendManager.PinsRemaining, moles.Count);
            foreach (var (tapped, mole) in moles.Index())
            {
                game.WaitUntil(() => !mole.IsHidden, seconds: 12);
                game.TapPin(mole);
                game.Wait(1);
                game.ExpectText(Texts.Number(moles.Count - tapped - 1), hud);
                if (tapped == 0)
                    game.Screenshot("visit-mole");
            }

            game.ExpectText(Texts.With("popup_visitFriendCompleted_desc", first.Name));
            game.Screenshot("visit-completed");
            game.TapText("Okay");
            Assert.True(GameManager.Player.Money > money);
            Assert.All(moles, mole => Assert.False(mole.Node.Active));

            game.Tap(game.Window<GUIVisitFriendBar>().ButtonNext);
            game.WaitUntilLoaded();
            game.Wait(1);
            var second = RelationsManager.PlayersFriend!.Single(friend => friend.ID == friends[1]);
            game.ExpectText(second.Name, game.Window<GUIVisitFriendHUD>());
            game.TapText("popup_visitFriendStart_btn");

            game.Tap(game.Window<GUIVisitFriendBar>().ButtonHome);
            game.WaitUntilLoaded();
            game.Wait(3);
            Assert.NotNull(TaskManager.Tasks);
            Assert.False(game.IsOpen<GUIVisitFriendHUD>());
            OpenFriends(game);
            game.Sprite("heart" + (int)RelationsManager.VisitStatus.PlayerVisitedFriend, FriendRow(game, friends[0]));
            game.ExpectBooksToAgree();
        });

    private static void OpenFriends(Game game)
    {
        game.TapButton("OnClickRelations");
        game.Wait(1);
        game.TapText("relations_tabFriends");
        game.Wait(1);
    }

    private static GUIRelationsElement FriendRow(Game game, long id) =>
        game.All<GUIRelationsElement>().Single(row => row.Data?.ID == id);
}
