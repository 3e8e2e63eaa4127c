namespace Lindmoor.Play.Tests;

public sealed class TutorialTests
{
    private const int CollectFlowerpot = 4;
    private const int Baking = 6;
    private const int Bench = 7;
    private const int Upgrade = 9;

    [Fact]
    public void FollowingTheArrowsAloneLeadsToAFarmThatIsFreeToPlay() =>
        Scenario.Play(game =>
        {
            game.Start();
            game.FollowTutorial();

            var farm = game.Farm;
            Assert.Equal((0, 2, 2), (farm.TutorialStep, farm.Level, farm.All("bakery").Single().Level));
            Assert.False(TutorialManager.TutorialActive);
            Assert.Empty(Scene.FindAll<UIChangeTutorialButtonDisable>(includeHidden: true));
            game.Wait(seconds: 3);
            game.Screenshot("tutorial-over");
            Assert.Contains(game.All<GUISpecialOfferButton>(), button => button.Data?.Name == "welcome");

            game.TapPin(game.Building("field", index: 1));
            game.Tap(game.Building("silo"));
            game.TapButton("OnClickClose", game.Window<GUIStorageMenu>());
            game.TapButton("OnClickShop");
            Assert.True(game.IsOpen<GUIShop>());
        });

    [Fact]
    public void WhatTheArrowDoesNotPointAtIsLockedAndARecipeLetsGoOfTheTutorialAfterwards() =>
        Scenario.Play(game =>
        {
            game.Start();
            game.FollowTutorial(untilScreen: (0, 1));
            game.Tap(GameManager.GetGUIElement<GUIActionBar>().ButtonShop);
            game.ExpectText("tutorial_disable");
            game.TapText("Okay");
            game.Building("silo").Action(overPin: false);
            Assert.Equal(GameManager.GameState.Overview, GameManager.ActualGameState);

            game.FollowTutorial(untilScreen: (2, 0));
            Assert.False(GameManager.GetGUIElement<GUIRingMenu>().RingMenuRecipes[0].ReleasedInAreaAction.IsValid);
        });

    // A reward met on the way, such as a wild animal's, can lift the player a level in the middle of the introduction, and
    // with it more decorations come on sale than the one that the arrow points at. The shop lays out its tiles only when
    // the tab is opened, long after the tutorial began.
    [Fact]
    public void OnlyTheTileThatTheArrowPointsAtCanBeBoughtWhenALevelUpPutsMoreOnSale() =>
        Scenario.Play(game =>
        {
            game.Start();
            game.FollowTutorial(untilScreen: (Bench, 3));
            game.Arrange(farm => farm.RiseTo(3));
            NetworkRequests.GetUserProfile();
            game.WaitForServer();
            game.FollowTutorial(untilScreen: (Bench, 5));

            var daisies = ShopManager.ActualShopElements.Single(tile => tile.Data.Name == "daisy_bed").ButtonBuy;
            Assert.True(daisies.Visible);
            game.Tap(daisies);
            game.ExpectText("tutorial_disable");
            game.TapText("Okay");
            Assert.False(game.IsOpen<GUIShopInfo>());
            Assert.Equal(
                (Bench, 5),
                (TutorialManager.ActualTutorialStepIndex, TutorialManager.ActualTutorialSubstateIndex)
            );

            game.FollowTutorial();
            var farm = game.Farm;
            Assert.Equal(0, farm.TutorialStep);
            Assert.Empty(farm.All("daisy_bed"));
            Assert.Single(farm.All("bench"));
        });

    /// <summary>
    /// A pin that comes in the middle of a screen, as the trading post's when the truck brings the first customer's money
    /// back, is locked like those that stood when it began: it may hang in front of the pin that the arrow points at,
    /// and it took the taps meant for that one, so that the screen never went on.
    /// </summary>
    [Fact]
    public void APinThatComesDuringAScreenIsLockedLikeTheOthers() =>
        Scenario.Play(game =>
        {
            game.Start();
            game.FollowTutorial(untilScreen: (CollectFlowerpot, 0));
            game.WaitUntil(() => Scene.Find<TutorialArrow>() is not null);

            BuildingTradingPost.Instance.SetFinishedDisplay(true);
            var money = BuildingTradingPost.Instance.FinishedDisplay!.InfoDisplayButton!;
            Assert.False(money.Tappable);
            Assert.True(game.Building("flowerpot001").FinishedDisplay!.InfoDisplayButton!.Tappable);

            game.FollowTutorial();
            Assert.True(BuildingTradingPost.Instance.FinishedDisplay?.InfoDisplayButton?.Tappable ?? true);
        });

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void WildTapsAndDragsOnEveryScreenNeverLeadAstray(int seed) =>
        Scenario.Play(game =>
        {
            var random = new Random(seed);
            Vector2 Anywhere() => new Vector2(random.NextSingle(), random.NextSingle()) * Screen.Size;

            game.Start();
            while (TutorialManager.TutorialActive)
            {
                for (var i = 0; i < 8 && TutorialManager.TutorialActive; i++)
                {
                    if (i % 4 == 0)
                        game.Drag(Anywhere(), Anywhere());
                    else
                        game.TapAt(Anywhere());
                    if (game.Shows("Okay"))
                        game.TapText("Okay");
                    if (game.IsOpen<GUINotEnoughLevel>())
                        game.Tap(((Lindmoor.Art.Dialog)game.Window<GUINotEnoughLevel>().Content).CloseButton);
                }
                game.FollowTutorial(
                    (TutorialManager.ActualTutorialStepIndex, TutorialManager.ActualTutorialSubstateIndex + 1)
                );
            }

            Assert.Equal((2, 17), (game.Farm.All("bakery").Single().Level, game.Farm.Diamonds));
        });

    [Fact]
    public void QuittingAfterBuyingTheBakeryResumesAtBaking()
    {
        using var scenario = new Scenario();
        scenario.Run(game =>
        {
            game.Start();
            game.FollowTutorial(untilScreen: (Baking - 1, 5));
        });
        scenario.Run(game =>
        {
            game.Start();
            game.ExpectText("tutorial_bread");
            game.FollowTutorial();
            Assert.Equal(0, game.Farm.TutorialStep);
        });
    }

    // A jump in a window that opened over the lesson, such as the wild deer's feeding, takes the bakery's ring menu away
    // from under the arrow, while the farm stays locked and nothing the player can touch would open it again.
    [Fact]
    public void ARingMenuClosedUnderTheArrowIsShownTheWayBackTo() =>
        Scenario.Play(game =>
        {
            game.Start();
            game.FollowTutorial(untilScreen: (Upgrade, 2));
            GameManager.CloseOpenWindow(ignoreMoveToStoredPosition: true);
            game.Wait(seconds: 1);

            game.ExpectText("tutorial_upgrade");
            game.FollowTutorial();
            Assert.Equal((0, 2), (game.Farm.TutorialStep, game.Farm.All("bakery").Single().Level));
        });

    [Fact]
    public void AReloadOnAnyScreenLeadsOnToTheEnd() =>
        Scenario.Play(game =>
        {
            (int, int)[] screens = [(1, 0), (1, 4), (2, 3), (3, 5), (4, 1), (6, 2), (7, 7), (8, 1), (9, 3), (10, 0)];
            game.Start();
            foreach (var screen in screens)
            {
                game.FollowTutorial(screen);
                game.WaitForServer();
                game.Reload();
            }

            game.FollowTutorial();
            Assert.Equal(0, game.Farm.TutorialStep);
            game.Tap(game.Building("silo"));
            Assert.True(game.IsOpen<GUIStorageMenu>());
        });
}
