/*
 * Plays the life of a guild through the game's own windows: buying the house, founding, joining,
 * inviting, shouting, changing roles, and browsing the guild list and the ranking. Tests with one
 * player run in Scenario.Play, while those with two share one Scenario and let the players take
 * turns by name, a later turn going on with the farm of the earlier one. StartWithHouse leads to
 * the guild list and FoundGuild goes on from there to the player's own guild. What GuildManager
 * holds is checked only after the server's answer has been waited for.
 */
namespace Lindmoor.Play.Tests;

public sealed class GuildTests
{
    /// <summary>
    /// The level of the farms started here, also compared with the lowest level a guild accepts
    /// when one is chosen to join.
    /// </summary>
    private const int GuildLevel = 15;
    private const string GuildName = "Hay Makers";
    /// <summary>
    /// Has to cover the price of founding a guild, which these tests pay in money.
    /// </summary>
    private const int Wealth = 40_000;
    private const int GuildsPerPage = 10;

    [Fact]
    public void TheGuildHouseIsBuiltTellsOfGuildsOnceAndAGuildFoundedThereOutlivesAReload() =>
        Scenario.Play(game =>
        {
            game.StartAt(GuildLevel, farm => farm.Money = Wealth);
            game.Server.FoundValley();
            LookAtTheSite(game);
            game.Screenshot("guild-site");
            // The lot is tapped here because no house stands on it yet. TapHouse can be used only
            // after the purchase, as it taps BuildingGuild.Instance.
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
            // The window is closed and the house tapped again because the introduction is due only
            // once: the second visit must lead straight to the guild window.
            game.TapButton("OnClickClose");
            TapHouse(game);
            Assert.False(GameManager.GetGUIElement<GUIGuildIntroduction>().IsOpen);
            Assert.True(game.Window<GUIGuild>().IsOpen);

            // Taken before the founding, so that the difference afterwards must be exactly the
            // founding price.
            var money = GameManager.Player.Money;
            game.TapButton("OnClickCreateGuild");
            game.Type(game.All<TextInput>(game.Window<GUICreateGuild>()).First(), GuildName);
            game.TapButton("OnClickSelectLanguage");
            game.Screenshot("guild-found-languages");
            // The third language lies over the button to found for diamonds, which must not take the tap.
            var third = game.All<GUICreateGuildLanguageElement>()[2];
            // Both are read before the tap: the coins show whether the tap fell through to the
            // button beneath, and the language is compared with that of the founded guild.
            var (language, diamonds) = (third.CurrentLanguage, GameManager.Player.Coins);
            game.Tap(third);
            Assert.Equal(diamonds, GameManager.Player.Coins);
            game.Screenshot("guild-found");
            game.TapButton("OnClickFoundForMoney");
            game.Wait(2);
            game.WaitForServer();
            // The dialog's invitation setting is left untouched, so the guild must come out open
            // to everyone. If no guild was founded, both values are null and the comparison fails
            // as well.
            Assert.Equal((language, false), (GuildManager.MyGuild?.Language, GuildManager.MyGuild?.InviteOnly));
            Assert.Equal(money - GuildManager.CreationCostMoney, GameManager.Player.Money);
            Assert.True(game.Window<GUIGuild>().IsOpen);
            game.ExpectText(GuildName);
            game.Screenshot("guild-main");

            // The client starts over here, so the guild's name and the player's role must come
            // back from what the server has kept.
            game.Reload();
            Assert.Equal(GuildName, GuildManager.MyGuild?.Name);
            Assert.Equal(GuildManager.Roles.Leader, GuildManager.Me?.Role);

            TapHouse(game);
            game.TapButton("OnClickSettings");
            game.Type(game.All<TextInput>(game.Window<GUIGuildSlogan>()).First(), "We grow together");
            game.TapButton("OnClickSave");
            game.WaitForServer();
            // The dialog is opened a second time to read the slogan back after saving, since the
            // text typed before would prove nothing.
            game.TapButton("OnClickSettings");
            Assert.Equal("We grow together", game.All<TextInput>(game.Window<GUIGuildSlogan>()).First().Text);
            game.TapButton("OnClickClosePopup");
            game.WaitForServer();

            // A player who began the session as a member has never been told the founding price: only the answer
            // to the deletion may bring it.
            var (price, premium) = (GuildManager.CreationCostMoney, GuildManager.CreationCostPremium);
            // With both prices at 0, the comparison after the deletion can succeed only if new
            // ones have arrived.
            GuildManager.CreationCostMoney = 0;
            GuildManager.CreationCostPremium = 0;
            // The founder is the only member, so the first row is the player's own, and dismissing
            // that member deletes the guild.
            game.Tap(game.All<GUIGuildMemberElement>().First());
            game.TapButton("OnClickChangeMemberState");
            game.TapButton("OnClickFireMember");
            game.TapText("btn_yes");
            game.WaitForServer();
            Assert.Null(GuildManager.MyGuild);
            Assert.Equal((price, premium), (GuildManager.CreationCostMoney, GuildManager.CreationCostPremium));
            game.TapText("Okay");
            TapHouse(game);
            game.TapButton("OnClickCreateGuild");
            game.ExpectText(Texts.Number(GuildManager.CreationCostMoney), game.Window<GUICreateGuild>());
            // A price of 0 would also be found as text in the dialog, so it is ruled out
            // separately.
            Assert.True(GuildManager.CreationCostMoney > 0);
        });

    private static void LookAtTheSite(Game game) => game.LookAt(Lindmoor.Art.FarmMap.GuildSite);

    /// <summary>
    /// Brings the site into view first, since the house must be on the screen to be tapped. The
    /// house must already stand. Whether the introduction or the guild window opens depends on
    /// whether this player has seen the introduction, so callers go on from there themselves.
    /// </summary>
    private static void TapHouse(Game game)
    {
        LookAtTheSite(game);
        game.Tap(BuildingGuild.Instance!);
        game.WaitForServer();
    }

    /// <summary>
    /// The three turns build on each other: the leader founds the guild and shouts, the member
    /// joins, reads and answers, and the leader returns to find the answer, promote the member,
    /// visit the farm and finally dismiss the member. Moving a turn or a step breaks the ones that
    /// rest on it.
    /// </summary>
    [Fact]
    public void TwoPlayersShareAGuildTheirShoutsAndItsRolesAndOneVisitsTheOther()
    {
        using var scenario = new Scenario();
        scenario.Run(
            game =>
            {
                StartWithHouse(game);
                FoundGuild(game, "Two Ploughs");
                game.TapButton("OnClickTabMessages");
                game.WaitForServer();
                game.TapButton("OnClickWriteMessage");
                // A message of blanks alone must not leave the client, so the requests sent are
                // checked and not just the rows. The dialog is then closed by hand, to let Shout
                // open a new one.
                game.Type(game.All<TextInput>(game.Window<GUIGuildSendMessage>()).Single(), "   ");
                game.TapButton("OnClickSendMessage");
                game.WaitForServer();
                Assert.Empty(game.Line.SentAs("guild__shout"));
                game.TapButton("Close", game.Window<GUIGuildSendMessage>());
                game.Wait(1);
                // The bracketed part has the form of a colour tag, which a label could swallow as
                // markup. The later checks demand that it is shown as written.
                Shout(game, "Hello [FF0000]neighbour");
            },
            "leader"
        );
        scenario.Run(
            game =>
            {
                StartWithHouse(game);
                // The list has two text boxes, the page number first and the search last, so Last
                // picks the search.
                game.Type(game.All<TextInput>(game.Window<GUIGuild>()).Last(), "Two Ploughs");
                game.TapButton("OnClickSearch");
                game.WaitForServer();
                var row = game.All<GUIGuildCreateGuildElement>().First(row => row.Guild.Name == "Two Ploughs");
                game.Tap(row);
                game.TapButton("OnClickJoinGuild");
                game.TapButton("OnClickInviteApply");
                WaitForGuild(game);
                Assert.Equal(2, GuildManager.MyGuild?.Members?.Count);

                game.TapButton("OnClickTabMessages");
                game.WaitForServer();
                ExpectShout(game, "Hello [FF0000]neighbour");
                game.Screenshot("guild-shouts-member");
                Shout(game, "Hello back");
            },
            "member"
        );
        scenario.Run(
            game =>
            {
                game.Start();
                // The pin appears only once the client has asked for its status again, so the wait
                // lasts one polling interval and five seconds more: an interval of 30 would allow
                // 35.
                game.WaitUntil(
                    () => game.Pin(BuildingGuild.Instance!) is not null,
                    ClientSettings.Current.StatusPollSeconds + 5
                );
                game.TapPin(BuildingGuild.Instance!);
                game.WaitForServer();
                // Checked before any tab is tapped, because the pin itself must lead to the
                // messages.
                Assert.Equal(GUIGuild.GuildState.Messages, GUIGuild.Instance.CurrentState);
                game.TapButton("OnClickFilter");
                // The first toggle governs the news of players joining. The member joined in the
                // turn before, so without the filter such a row could stand in the log.
                game.Tap(game.Window<GUIGuildMessageFilter>().Content.Node.GetAllInChildren<Toggle>().First());
                game.TapButton("OnClickSave");
                game.WaitForServer();
                Assert.DoesNotContain(game.All<GUIGuildLogElement>(), row => row.Text.Contains("joined"));
                game.TapButton("OnClickTabMain");
                game.WaitForServer();
                // Free places are rows without a member. Their missing name also differs from the
                // player's, so the null check is needed to leave just the other member for Single.
                var member = game.All<GUIGuildMemberElement>()
                    .Single(entry => entry.Member?.Name != GameManager.Player.Name && entry.Member is not null);
                game.Tap(member);
                game.Screenshot("guild-member-info");
                game.TapButton("OnClickChangeMemberState");
                game.TapButton("OnClickDeputy");
                game.TapText("btn_yes");
                WaitForGuild(game);
                Assert.Equal(
                    GuildManager.Roles.Deputy,
                    GuildManager.MyGuild!.Members!.Single(other => other.UserID != GameManager.Player.ID).Role
                );

                game.TapButton("OnClickTabMessages");
                game.WaitForServer();
                ExpectShout(game, "Hello back");
                var shout = game.All<GUIGuildMessageElement>().First(row => row.CurrentEntry.Message == "Hello back");
                game.Tap(shout);
                game.TapButton("OnClickPinMessage");
                game.WaitForServer();
                // The row is searched for again, as the one tapped may no longer stand for this
                // shout once the server has answered.
                Assert.True(
                    game.All<GUIGuildMessageElement>()
                        .Single(row => row.CurrentEntry.Message == "Hello back")
                        .CurrentEntry.Pinned
                );
                game.Screenshot("guild-shout-pinned");

                game.Tap(
                    game.All<GUIGuildMessageElement>()
                        .First(row => row.CurrentEntry.Message == "Hello [FF0000]neighbour")
                );
                game.TapButton("OnClickDeleteMessage");
                // The question quotes the shout on its last line. Comparing the plain text shows
                // that the bracketed part has survived there too.
                Assert.EndsWith("\nHello [FF0000]neighbour", game.All<Popup>().Single().Label.PlainText);
                game.Screenshot("guild-shout-delete");
                game.TapText("btn_yes");
                game.WaitForServer();
                Assert.DoesNotContain(game.All<GUIGuildMessageElement>(), row =>
                    row.CurrentEntry.Message == "Hello [FF0000]neighbour"
                );

                game.TapButton("OnClickTabMain");
                game.WaitForServer();
                game.Tap(
                    game.All<GUIGuildMemberElement>()
                        .Single(entry => entry.Member is { } other && other.UserID != GameManager.Player.ID)
                );
                game.TapButton("OnClickVisitMember");
                game.WaitUntilLoaded();
                game.Screenshot("guild-visit");
                game.TapButton("OnClickHome", game.Window<GUIVisitGuildMemberBar>());
                game.WaitUntilLoaded();
                // Back home the camera first travels to the house and the guild window opens after
                // that, so the wait covers the journey and one second more. Checking at once would
                // come too early.
                game.Wait(GameManager.CameraMoveToBuildingSpeed + 1);
                game.WaitForServer();
                Assert.True(game.Window<GUIGuild>().IsOpen);

                game.Tap(
                    game.All<GUIGuildMemberElement>()
                        .Single(entry => entry.Member is { } other && other.UserID != GameManager.Player.ID)
                );
                game.TapButton("OnClickChangeMemberState");
                game.TapButton("OnClickFireMember");
                game.TapText("btn_yes");
                WaitForGuild(game);
                Assert.Single(GuildManager.MyGuild!.Members!);
            },
            "leader"
        );
    }

    [Fact]
    public void AFarmerFoundFromAFreePlaceIsInvitedAndJoinsFromTheLetter()
    {
        using var scenario = new Scenario();
        // Filled in the first turn and read in the later ones. The invited player has to start
        // first, because the leader can find only a farmer the server already knows.
        var invited = "";
        scenario.Run(
            game =>
            {
                StartWithHouse(game);
                invited = GameManager.Player.Name;
            },
            "invited"
        );
        scenario.Run(
            game =>
            {
                StartWithHouse(game);
                FoundGuild(game, "Open Arms");
                // Rows of this type are the free places. A tap on one opens the search for a
                // player in place of a member's details.
                game.Tap(
                    game.All<GUIGuildMemberElement>()
                        .First(entry => entry.elementType == GUIGuildMemberElement.InviteType)
                );
                game.Wait(1);
                var search = game.Window<GUISearchMenu>();
                game.Type(game.All<TextInput>(search).Single(), invited);
                game.TapButton("SearchPlayer");
                game.WaitForServer();
                game.Screenshot("guild-invite-search");
                game.Tap(game.All<GUISearchMenuItem>().Single(row => row.Data.Name == invited));
                game.ExpectText(Texts.With("windowGuild_inviteMember", invited));
                game.TapButton("OnClickInviteApply");
                game.WaitForServer();
            },
            "leader"
        );
        scenario.Run(
            game =>
            {
                game.Start();
                game.TapButton("OnClickMessages");
                game.WaitForServer();
                // The letter is found by its header, which carries the guild's name, so another
                // letter in the box is not opened by mistake.
                game.TapText(Texts.With("new_guild_invitation_header", "Open Arms"));
                game.WaitForServer();
                game.Screenshot("guild-invitation-letter");
                game.TapButton("OnClickJoin");
                WaitForGuild(game);
                Assert.Equal("Open Arms", GuildManager.MyGuild?.Name);
            },
            "invited"
        );
        scenario.Run(
            game =>
            {
                game.Start();
                // The leader saw the introduction in the earlier turn, so the tap leads to the
                // guild window and there is no StartGuild to press.
                TapHouse(game);
                game.WaitForServer();
                game.Wait(1);
                Assert.Contains(game.All<GUIGuildMemberElement>(), entry => entry.Member?.Name == invited);
                game.Screenshot("guild-invited-member");
            },
            "leader"
        );
    }

    /// <summary>
    /// A search that finds nothing is answered with a warning and leaves the list as it was, but the search has gone back
    /// to the first page: no page turn leads before it, where the server takes no page.
    /// </summary>
    [Fact]
    public void ASearchThatFindsNothingOffersNoPageBeforeTheFirst() =>
        Scenario.Play(game =>
        {
            StartWithHouse(game);
            // The test leaves the first page before searching, since a search begun on page 1
            // could not show that it goes back there.
            game.TapButton("OnClickPageForward");
            game.WaitForServer();
            Assert.Equal(2, GuildManager.CurrentGuildPage);

            game.Type(game.All<TextInput>(game.Window<GUIGuild>()).Last(), "Nowhere Guild");
            game.TapButton("OnClickSearch");
            game.WaitForServer();
            game.ExpectText("guildSearch_notFound");
            game.TapText("Okay");

            Assert.Equal(1, GuildManager.CurrentGuildPage);
            // On page 1 nothing may offer a way back, while the way forward must remain because
            // the list still has further pages.
            Assert.Empty(WidgetProbe.WithHandler("OnClickPageBackward", game.Window<GUIGuild>()));
            Assert.NotEmpty(WidgetProbe.WithHandler("OnClickPageForward", game.Window<GUIGuild>()));
        });

    [Fact]
    public void TheGuildListPagesSortsAndSearchesAndAFullGuildRefusesThePlayer() =>
        Scenario.Play(game =>
        {
            StartWithHouse(game);
            var list = GUIGuild.Panel<GUIGuildCreateGuild>()!;
            // With three pages or more, page 2 is neither the first nor the last.
            Assert.True(list.MaxPages > 2);

            game.TapButton("OnClickPageForward");
            game.WaitForServer();
            Assert.Equal(2, GuildManager.CurrentGuildPage);
            Assert.Equal($"2/{list.MaxPages}", game.All<TextInput>(game.Window<GUIGuild>()).First().Text);

            game.TapButton("OnClickOrderByName");
            // The first tap sorts upwards and the second downwards. The names are kept in between,
            // so the second check expects the same names turned round. No server answer is
            // awaited, so the sorting must show at once.
            var names = list.GuildList.Select(guild => guild.Name).ToList();
            Assert.Equal(names.Order(StringComparer.CurrentCulture), names);
            game.TapButton("OnClickOrderByName");
            Assert.Equal(names.AsEnumerable().Reverse(), list.GuildList.Select(guild => guild.Name));

            // The names are still in rising order here, so this takes the first four characters of
            // the lowest one: "Green Acres" would give "Gree". A name shorter than four characters
            // would throw.
            var searched = names[0][..4];
            game.Type(game.All<TextInput>(game.Window<GUIGuild>()).Last(), searched);
            game.TapButton("OnClickSearch");
            game.WaitForServer();
            Assert.Equal(1, GuildManager.CurrentGuildPage);
            Assert.All(list.GuildList, guild =>
                Assert.Contains(searched, guild.Name, StringComparison.OrdinalIgnoreCase)
            );

            game.Type(game.All<TextInput>(game.Window<GUIGuild>()).Last(), "");
            game.TapButton("OnClickSearch");
            game.WaitForServer();
            // Turns pages until one shows a full guild. The page limit ends the loop on the last
            // page, and if no guild is full there either, First throws below.
            while (!list.GuildList.Any(IsFull) && GuildManager.CurrentGuildPage < list.MaxPages)
            {
                game.TapButton("OnClickPageForward");
                game.WaitForServer();
            }
            game.Tap(game.All<GUIGuildCreateGuildElement>().First(row => IsFull(row.Guild)));
            game.Screenshot("guild-selected");
            game.TapButton("OnClickJoinGuild");
            game.ExpectText("windowGuild_guildFull");
            Assert.Null(GuildManager.MyGuild);
            game.TapText("Okay");

            // The guild chosen in the list can be joined from the ranking too, after a question, by the ranking's tab
            // over the list. The other tabs need a guild.
            var open = game.All<GUIGuildCreateGuildElement>()
                .First(row => !IsFull(row.Guild) && !row.Guild.InviteOnly && row.Guild.MemberMinLevel <= GuildLevel);
            // The guild chosen has room, needs no invitation and accepts level 15, so none of
            // these can stop the joining below. One that asks for level 16 is passed over.
            game.Tap(open);
            game.Tap(game.All<Toggle>().Single(tab => tab.Node.Name == "TabMain"));
            game.ExpectText("windowGuild_invalidState");
            game.TapText("Okay");
            // The refused tab must leave the window where it was, with the chosen guild still at
            // hand for the ranking.
            Assert.Equal(GUIGuild.GuildState.CreateGuild, GUIGuild.Instance.CurrentState);
            game.Tap(game.All<Toggle>().Single(tab => tab.Node.Name == "TabRanks"));
            game.WaitForServer();
            game.ExpectText(open.Guild.Name, GUIGuild.Panel<GUIGuildRanks>());
            game.Screenshot("guild-ranking-selected");
            game.TapButton("OnClickJoinGuild", GUIGuild.Panel<GUIGuildRanks>());
            game.Screenshot("guild-ranking-join");
            game.TapText("JoinGuild");
            WaitForGuild(game);
            Assert.Equal(open.Guild.Name, GuildManager.MyGuild?.Name);
        });

    [Fact]
    public void TheWayToTheOwnGuildHoldsTheRankingOnItsRowUntilItStandsInTheMiddleThenLetsGo() =>
        Scenario.Play(game =>
        {
            game.Server.FoundValley();
            game.StartAt(GuildLevel, farm =>
            {
                farm.Money = Wealth;
                farm.Build("guild");
            });
            game.FoundGuild(GuildName);

            // At the foot of the first page, out of sight until the ranking scrolls to it. The valley's guilds go on
            // earning meanwhile, and may pass it by a place or two.
            game.PlaceGuild(GuildsPerPage);
            TapHouse(game);
            game.TapButton("StartGuild");
            game.WaitForServer();
            game.Tap(game.All<Toggle>().Single(tab => tab.Node.Name == "TabRanks"));
            game.WaitForServer();
            var ranks = GUIGuild.Panel<GUIGuildRanks>()!;
            var view = ranks.ScrollViewGuilds;
            game.TapButton("OnClickWhereAreWe", ranks);
            game.WaitForServer();
            // Two frames are stepped here in place of a longer wait, so that the scrolling is
            // still under way when the watching begins.
            game.Step(2);
            var own = game.All<GUIGuildsRankingElement>(ranks).Single(row => row.Guild.ID == GuildManager.MyGuild!.ID);
            // The own row must lie beyond this limit, or the ranking would have no cause to centre
            // it and the checks below would lose their subject.
            Assert.True(game.All<GUIGuildsRankingElement>(ranks).IndexOf(own) > GuildRow.LastUncentred);
            var held = false;
            // Watches 45 frames one by one, because the hold is passing and a single look could
            // miss it. It has to be seen in at least one frame, and must be over by the end of the
            // loop.
            for (var frame = 0; frame < 45; frame++)
            {
                game.Step();
                held |= view.Centred == own;
            }
            Assert.True(held);
            Assert.Null(view.Centred);
            var (middle, row) = (
                WidgetProbe.ScreenRect(view)!.Value.Center.Y,
                WidgetProbe.ScreenRect(own)!.Value.Center.Y
            );
            // The row passes if its centre is less than 1 from the view's, or if the list is at
            // its end and cannot scroll further. With the middle at 400, a row at 400.6 passes
            // anywhere, but one at 460 passes only at the end.
            Assert.True(
                MathF.Abs(middle - row) < 1 || view.Position >= view.Range - 1,
                $"the row stands at {row}, the middle is at {middle}"
            );
            game.Screenshot("guild-ranking-where-are-we");
        });

    /// <summary>
    /// The letters asked for on the farm, with the guild's window opened before their answer came, come over that window
    /// and close it; the guild's dialog that was open goes with it, rather than standing over the farm once the letters
    /// are closed, with its taps going to a guild that is no longer shown.
    /// </summary>
    [Fact]
    public void AWindowOfTheFarmThatClosesTheGuildsTakesTheGuildsDialogAwayToo() =>
        Scenario.Play(game =>
        {
            GuildContestTests.StartInAGuild(game);
            // Marks the introduction as seen, so that the tap on the house opens the guild window
            // directly.
            Preferences.SetInt(GuildManager.IntroShownKey, 1);

            // The slow line holds back the answer with the letters while the guild window and its
            // dialog are opened. The letters must be asked for first, and the line freed only
            // after the dialog is seen open, or the windows would not meet in this order.
            game.Line.IsSlow = true;
            game.TapButton("OnClickMessages");
            LookAtTheSite(game);
            // The house is tapped directly because TapHouse would wait for the server, and with it
            // for the letters that are meant to come later.
            game.Tap(BuildingGuild.Instance!);
            game.Wait(1);
            game.TapButton("OnClickDonate", GUIGuildTreasury.Instance);
            Assert.True(game.IsOpen<GUIGuildDonate>());
            game.Line.IsSlow = false;
            game.WaitForServer();
            game.Wait(1);

            Assert.True(game.IsOpen<GUIMessageMenu>());
            Assert.False(game.IsOpen<GUIGuild>());
            Assert.False(game.IsOpen<GUIGuildDonate>());
            game.TapButton("OnClickClose", game.Window<GUIMessageMenu>());
            game.Wait(1);
            // Goes further than the checks above: once the letters are closed, no window of any
            // kind may be left over the farm.
            Assert.False(GameManager.IsAnyWindowOpen);
        });

    /// <summary>
    /// A guild with 30 of 30 members is full, one with 29 is not.
    /// </summary>
    private static bool IsFull(GuildManager.Guild guild) => guild.MemberAmount >= guild.MemberMaximum;

    /// <summary>
    /// Leaves a player without a guild at the guild list. The valley is founded before the farm
    /// starts, so that the list has guilds to show, and StartGuild is tapped without asking because
    /// a new farm has not seen the introduction.
    /// </summary>
    private static void StartWithHouse(Game game)
    {
        game.Server.FoundValley();
        game.StartAt(GuildLevel, farm =>
        {
            farm.Money = Wealth;
            farm.Build("guild");
        });
        TapHouse(game);
        game.TapButton("StartGuild");
        game.WaitForServer();
    }

    /// <summary>
    /// Must be called at the guild list, where the button to create a guild stands. The name goes
    /// into the dialog's first text box, and the price is paid from the farm's money.
    /// </summary>
    private static void FoundGuild(Game game, string name)
    {
        game.TapButton("OnClickCreateGuild");
        game.Type(game.All<TextInput>(game.Window<GUICreateGuild>()).First(), name);
        game.TapButton("OnClickFoundForMoney");
        WaitForGuild(game);
    }

    /// <summary>
    /// Opens the messages tab itself, so the guild window may stand on another tab when it is
    /// called. It returns only after the shout has been found among the rows.
    /// </summary>
    private static void Shout(Game game, string words)
    {
        game.TapButton("OnClickTabMessages");
        game.WaitForServer();
        game.TapButton("OnClickWriteMessage");
        game.Type(game.All<TextInput>(game.Window<GUIGuildSendMessage>()).Single(), words);
        game.TapButton("OnClickSendMessage");
        game.WaitForServer();
        ExpectShout(game, words);
    }

    /// <summary>The shout stands in a row as it was written, its brackets too.</summary>
    private static void ExpectShout(Game game, string words) =>
        Assert.Contains(game.All<GUIGuildMessageElement>(), row =>
            row.CurrentEntry.Message == words && row.Text.EndsWith(words, StringComparison.Ordinal)
        );

    /// <summary>Until the guild's answer has opened its window, and its news is read.</summary>
    private static void WaitForGuild(Game game)
    {
        // One wait is not enough: the first takes in the answer to the request, and the second
        // takes in what the client asks for once its window has opened.
        game.WaitForServer();
        game.Wait(1);
        game.WaitForServer();
        // Not every way here ends with a notice, so it is closed only if shown. Left open, it
        // would stand in the way of the next tap.
        if (game.Shows("Okay"))
            game.TapText("Okay");
    }
}
