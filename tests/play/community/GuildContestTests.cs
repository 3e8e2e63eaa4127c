namespace Lindmoor.Play.Tests;

public sealed class GuildContestTests
{
    [Fact]
    public void AGuildEntersWithABuffDeliversFromStorageFindsItselfAndSeesItsResultOnce() =>
        Scenario.Play(game =>
        {
            StartInAGuild(game);
            OpenContests(game);
            game.Screenshot("guild-contests");

            var contests = GUIGuild.Panel<GUIGuildContests>()!;
            game.Tap(contests.Entries[1]);
            game.ExpectText(contests.Entries[1].CurrentContest.Name);

            // The field grows the first tier's product, so the jump below lands on a building that exists.
            var listed = contests.Entries[0].CurrentContest;
            game.Tap(contests.Entries[0]);
            game.ExpectText(listed.Name);
            game.TapButton("OnClickParticipate", contests);
            game.WaitForServer();
            var participation = game.Window<GUIGuildContestParticipation>();
            game.Screenshot("guild-contest-participation");
            var bought = participation.Options.First(option => option.Bonus is { Currency: "money" });
            game.TapButton("OnClickSelect", bought);
            game.TapText("Yes");
            game.WaitForServer();
            game.Wait(1);

            Assert.Equal(listed.ItemID, GuildManager.CurrentGuildContest!.ItemID);
            Assert.True((int)game.Act("guild__guildInfo")["guildCash"]!["money"]! < 50_000);
            var good = game.Server.Catalogue.Goods.Single(good => good.Id == listed.ItemID);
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
            OpenContests(game);
            game.ExpectText("30", contests);

            game.TapButton("OnClickDonateToContest", contests);
            var insert = game.Window<GUIGuildStorageProductInsert>();
            Assert.Equal(30, insert.MaxCapacity);
            game.Type(game.All<TextInput>(insert).Single(), "12");
            game.TapButton("OnClickInsert", insert);
            game.WaitForServer();
            game.Wait(1);
            Assert.Equal(12, GuildManager.CurrentGuildContest!.ItemsDonated);

            game.TapButton("OnClickWhereAreWe", contests);
            game.WaitForServer();
            game.Wait(1);
            var own = contests.RankingRows.Single(row => row.IsSelected);
            Assert.Equal("Harvest Moon", own.Guild.Name);

            // The ranking shows few rows, so even one of the first is scrolled to when it is out of sight.
            Assert.True(contests.ScrollViewGuildRanking.ShowsWhole(own));
            Assert.Null(contests.ScrollViewGuildRanking.Centred);
            game.Screenshot("guild-contest-ranking");

            // A jump to the building that makes the product, and back from its menu to the contests.
            var jump = game.All<Button>(contests).First(button => button.Node.Get<GUIJumpToBuilding>() is not null);
            game.Tap(jump);
            game.Wait(2);
            Assert.False(game.IsOpen<GUIGuild>());
            game.Screenshot("guild-contest-jump");
            game.PressKey(Key.Escape);
            game.Wait(3);
            Assert.True(game.IsOpen<GUIGuild>());
            Assert.Equal(GUIGuild.GuildState.Contests, GUIGuild.Instance.CurrentState);

            game.TapButton("OnClickClose", GUIGuild.Instance);
            game.Pause(TimeSpan.FromDays(2));
            game.Reload();
            game.WaitUntilLoaded();
            game.Wait(12);
            game.WaitForServer();
            game.Wait(1);
            var result = game.Window<GUIGuildContestEnd>();
            game.ExpectText(Texts.Get("guildContest_contestEndItemsDonated", ("COUNT", "12")), result);
            game.ExpectText(Texts.Get("guildContest_contestEndRank", ("RANK", "1")), result);
            game.Screenshot("guild-contest-result");
            game.TapText("Okay", result);
            game.Wait(12);
            Assert.False(game.IsOpen<GUIGuildContestEnd>());

            // The valley's shout of the result stands among the guild's shouts, told in words.
            OpenContests(game);
            game.TapButton("OnClickTabMessages");
            game.WaitForServer();
            var told = Texts
                .Get("finished_contest_shout")
                .Replace("##rank##", "1")
                .Replace("##amount##", "12")
                .Replace("##item##", Texts.Get(good.Name));
            var untilTheWinnings = told[..told.IndexOf("##guildXP##", StringComparison.Ordinal)];
            var shout = game.All<GUIGuildMessageElement>().Single(row => row.Text.Contains(untilTheWinnings));

            // Nobody wrote it, so it names nobody.
            Assert.Equal($"{shout.CurrentEntry.Time}\n{shout.CurrentEntry.Message}", shout.Text);
            game.Screenshot("guild-contest-shout");
        });

    /// <summary>
    /// The guild's own place, found on a slow line while the tab starts over, turns no page: the tab asks for the first
    /// page of the contest it loads again, and a ranking of no season is never asked for.
    /// </summary>
    [Fact]
    public void TheOwnPlaceFoundWhileTheTabLoadsAgainAsksForNoRankingOfNoSeason() =>
        Scenario.Play(game =>
        {
            StartInAGuild(game);
            game.EnterGuildContest();
            OpenContests(game);
            var contests = GUIGuild.Panel<GUIGuildContests>()!;

            LoadTheTabAgainOnASlowLineAfter(game, () =>
            {
                game.TapButton("OnClickWhereAreWe", contests);
                game.Wait(1);
            });
            Assert.Contains(contests.RankingRows, row => row.Guild.Name == "Harvest Moon");
        });

    /// <summary>
    /// A page turn is asked for a moment after the tap; if the tab begins to load its contest again in between, on a
    /// slow line, the turn asks for no ranking of no season.
    /// </summary>
    [Fact]
    public void APageTurnWaitingWhileTheTabLoadsAgainAsksForNoRankingOfNoSeason() =>
        Scenario.Play(game =>
        {
            var contests = OpenContestsOfTheValley(game);
            LoadTheTabAgainOnASlowLineAfter(game, () => game.TapButton("OnClickPageForward", contests));
        });

    /// <summary>
    /// The move, then a tap on the contests' tab that loads its contest again, on a slow line: nothing asks for the
    /// ranking of another season than the one shown, and the same contest is shown again.
    /// </summary>
    private static void LoadTheTabAgainOnASlowLineAfter(Game game, Action move)
    {
        var season = GUIGuildContests.CurrentContest!.Season;
        game.Line.IsSlow = true;
        move();
        game.Tap(game.All<Toggle>().Single(tab => tab.Node.Name == "TabContest"));
        game.Wait(1);
        game.Line.IsSlow = false;
        game.WaitForServer();
        game.Wait(1);

        Assert.All(game.Line.SentAs("guild__getContestRanking"), asked =>
            Assert.Equal(season, (int)asked.Data["season"]!)
        );
        Assert.Equal(season, GUIGuildContests.CurrentContest!.Season);
    }

    /// <summary>
    /// A search of the ranking goes back to the first page, and one that finds nothing only warns and leaves the rows as
    /// they were: the page turns follow the page all the same, and none leads before the first, where the server takes
    /// no page. Turning the pages of a long search shows the page it has reached at once.
    /// </summary>
    [Fact]
    public void TheRankingsPageTurnsFollowASearchThatFindsNothing() =>
        Scenario.Play(game =>
        {
            var contests = OpenContestsOfTheValley(game);

            game.TapButton("OnClickPageForward", contests);
            game.Wait(1);
            game.WaitForServer();
            Assert.Equal(2, GuildManager.CurrentGuildPage);

            var (search, page) = (game.All<TextInput>(contests)[0], game.All<TextInput>(contests)[1]);
            game.Type(search, "Nowhere Guild");
            game.TapButton("OnClickSearch", contests);
            game.WaitForServer();
            game.ExpectText("guildNotFoundExact");
            game.TapText("Okay");
            ExpectPage(1);

            game.TapButton("OnClickPageForward", contests);
            game.WaitForServer();
            game.ExpectText("guildNotFoundExact");
            game.TapText("Okay");
            ExpectPage(2);

            game.TapButton("OnClickPageBackwards", contests);
            game.WaitForServer();
            game.TapText("Okay");
            ExpectPage(1);
            Assert.All(game.Line.SentAs("guild__findOtherGuildInContestRanking"), asked =>
                Assert.True((int)asked.Data["page"]! >= 1)
            );

            void ExpectPage(int shown)
            {
                Assert.Equal(shown, GuildManager.CurrentGuildPage);
                Assert.Equal($"{shown}/{contests.MaxPages}", page.Text);
                Assert.Equal(shown > 1, WidgetProbe.WithHandler("OnClickPageBackwards", contests).Count > 0);
                Assert.Equal(
                    shown < contests.MaxPages,
                    WidgetProbe.WithHandler("OnClickPageForward", contests).Count > 0
                );
            }
        });

    /// <summary>
    /// The contests tab of a guild founded in the valley, whose guilds fill more than a page of the ranking. One of them
    /// bears the name that <see cref="StartInAGuild"/> founds, so this guild has a name of its own.
    /// </summary>
    private static GUIGuildContests OpenContestsOfTheValley(Game game)
    {
        game.Server.FoundValley();
        game.StartAt(level: 16, farm =>
        {
            farm.Build("guild");
            farm.Money = 200_000;
        });
        game.FoundGuild("Lantern Row");
        game.EnterGuildContest();
        OpenContests(game);
        var contests = GUIGuild.Panel<GUIGuildContests>()!;
        Assert.True(contests.MaxPages > 1);
        return contests;
    }

    /// <summary>A level-16 farm with a guild hall and the money to found one, whose guild is founded.</summary>
    internal static void StartInAGuild(Game game)
    {
        game.StartAt(level: 16, farm =>
        {
            farm.Build("guild");
            farm.Money = 200_000;
        });
        game.FoundGuild("Harvest Moon", cash: 50_000);
    }

    internal static void OpenContests(Game game)
    {
        if (!game.IsOpen<GUIGuild>())
        {
            GuildManager.InitializeGuildWindow();
            game.Wait(1);
            if (game.IsOpen<GUIGuildIntroduction>())
                game.TapButton("StartGuild");
            game.Wait(1);
        }
        game.Tap(game.All<Toggle>().Single(tab => tab.Node.Name == "TabContest"));
        game.WaitForServer();
        game.Wait(1);
    }
}
