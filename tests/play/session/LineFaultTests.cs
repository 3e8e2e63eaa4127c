/*
 * Plays whole sessions against a simulated server whose line can fail, and checks how the client's
 * request queue, its error window and the farm recover. A test starts a farm and sets a fault on
 * game.Line: IsDown and IsSlow act on the connection, while Answer and Intercept replace what
 * comes back. It then provokes requests by taps, waiting or direct NetworkRequests calls. What
 * follows is judged by the requests recorded in Line.Sent, the GUIError window, and the client's
 * state against the server's game.Farm. A fault has to be lifted before the button that leaves the
 * window is tapped, or the fresh load would run into it again.
 */
using System.Text;

namespace Lindmoor.Play.Tests;

public sealed class LineFaultTests
{
    /// <summary>
    /// The action that GetUserStatusUpdate sends and that also goes out by itself as time passes,
    /// so tests either ask for it directly or wait for the next one.
    /// </summary>
    private const string Status = "user__statusUpdate";

    [Fact]
    public void ALostServerShowsAnErrorBeforeAnyTextHasLoadedAndRetryLoadsTheFarm() =>
        Scenario.Play(game =>
        {
            game.Line.IsDown = true;
            game.Launch();
            game.Wait(1);
            game.Screenshot("error-no-connection");
            // One request accounts for all three: its first try and two silent retries. Nothing
            // queued behind it may leave while it is unanswered.
            Assert.Equal(3, game.Line.Sent.Count);

            game.Line.IsDown = false;
            game.TapText("Retry", game.Window<GUIError>());
            game.WaitUntilLoaded();
            // The count covers the whole session, so the three lost sends were of other actions
            // and the load after Retry reaches this one just once.
            Assert.Single(game.Line.SentAs("os__saveOS"));
        });

    [Fact]
    public void RetryAfterAFailureInTheMiddleOfTheFirstLoadStartsItOver() =>
        Scenario.Play(game =>
        {
            // The login part gets through, and the load then breaks at this request, with some
            // answers already taken in.
            game.Line.Answer("user__initGame", """{"warning": "maintenance"}""");
            game.Launch();
            game.Wait(1);
            // Clearing Intercept also removes what Answer had set up; otherwise the repeated load
            // would meet the warning again.
            game.Line.Intercept = null;
            game.TapText("Retry", game.Window<GUIError>());
            game.WaitUntilLoaded();
            Assert.Equal(game.Farm.Stock["wheat"], game.Stock("wheat"));
        });

    [Fact]
    public void RequestsLeftBehindALostOneDoNotStandInForThoseOfTheReload() =>
        Scenario.Play(game =>
        {
            game.StartAt(level: 3);
            game.Line.IsDown = true;
            // Zero makes the configuration refresh due at once, so its requests meet the dead line
            // and those behind the lost one stay in the queue.
            GameManager.ConfigRefreshTimer = 0;
            game.Wait(1);

            game.Line.IsDown = false;
            game.TapText("Retry", game.Window<GUIError>());
            game.WaitUntilLoaded();

            // What the loaded farm asks for afterwards (its gifts, say) may follow; the reload itself is these three.
            var sent = game.Line.Sent.Select(sent => sent.Action).ToList();
            // The first load sent user__initializeFarm too, so LastIndexOf picks out the reload.
            // Leftover requests taken for the reload's own would leave a gap in this sequence, and
            // ones still waiting would show up inside it.
            Assert.Equal(
                ["user__initializeFarm", "user__refreshGamestate", Status],
                sent.Skip(sent.LastIndexOf("user__initializeFarm")).Take(3)
            );
            Assert.NotNull(game.Pin(game.Building("field")));
        });

    /// <summary>
    /// A transfer lost now and then is sent again without a word however many were lost before it in the session, as
    /// long as each came through on its retry; one lost on every retry still opens the error window.
    /// </summary>
    [Fact]
    public void EachLostTransferIsRetriedSilentlyHoweverManyWereLostBefore() =>
        Scenario.Play(game =>
        {
            game.StartAt(level: 3);
            var losses = 0;
            // Runs for each request while it is set. Calling ask passes the request on to the
            // server; returning without it means the server never sees the request.
            game.Line.Intercept = (_, ask) =>
            {
                if (losses == 0)
                    return ask();
                losses--;
                // An empty body is what the client takes for a lost transfer.
                return [];
            };
            // Four rounds lose four transfers in all, more than the three sends one request is
            // allowed. A loss counter that was not reset by a success would open the window during
            // the third round.
            for (var lost = 0; lost < 4; lost++)
            {
                var sent = game.Line.SentAs(Status).Count;
                losses = 1;
                NetworkRequests.GetUserStatusUpdate(onStart: false);
                game.WaitForServer();

                Assert.False(game.IsOpen<GUIError>());
                // Two more than before: the lost send and the retry that came through.
                Assert.Equal(sent + 2, game.Line.SentAs(Status).Count);
            }

            var before = game.Line.SentAs(Status).Count;
            // The counter cannot run out here, so the retries are lost as well.
            losses = int.MaxValue;
            NetworkRequests.GetUserStatusUpdate(onStart: false);
            game.WaitUntil(game.IsOpen<GUIError>, seconds: 10);
            // The first send and two retries, after which the window opens instead of a fourth
            // try.
            Assert.Equal(before + 3, game.Line.SentAs(Status).Count);
        });

    /// <summary>
    /// A harvest is shown at once and leaves in a batch. Sowing a seed that is not in stock asks the server at once, behind
    /// it, and only that harvest frees the slot: both lost with the line, the retry sends them again in that order.
    /// </summary>
    [Fact]
    public void TheRetrySendsALostHarvestAgainBeforeTheSowingInItsSlot() =>
        Scenario.Play(game =>
        {
            game.StartAt(level: 8, farm =>
            {
                // With no wheat in stock the sowing cannot wait in a batch like the harvest, but
                // asks the server directly.
                farm.Stock.Set("wheat", 0);
                foreach (var field in farm.All(Server.StructureClass.Field))
                {
                    var corn = farm.Catalogue.GoodsOf(field.Kind).Single(good => good.Name == "corn");
                    field.Productions.Clear();
                    // The 0 makes this first corn ripe for harvest at the start, while the loop
                    // below gives the others their full growing time. With all slots taken, the
                    // harvest alone can make room for the sowing.
                    farm.StartProduction(field, corn, 0);
                    while (field.HasFreeSlot)
                        farm.StartProduction(field, corn, corn.Seconds);
                }
            });
            var field = game.Building("field");
            game.OpenRingMenu(field);

            game.Line.IsDown = true;
            // The harvest has to be tapped before the sowing: it shows its slot as free at once,
            // which is what lets the recipe be tapped, though the server knows nothing of it yet.
            game.TapButton("OnClickCollect", game.Slot(0));
            game.Tap(game.Recipe("wheat"));
            game.WaitUntil(game.IsOpen<GUIError>, seconds: 30);

            game.Line.IsDown = false;
            game.TapText("Retry", game.Window<GUIError>());
            game.WaitUntilLoaded();

            game.ExpectBooksToAgree();
            // Read from the server's farm, so it shows what arrived there and not what the client
            // had already drawn.
            Assert.Equal(3, game.Farm.Structures.Single(structure => structure.Id == field.Data.ID).Productions.Count);
        });

    /// <summary>
    /// The last value tells the two kinds of warning apart: after maintenance or an inaccessible
    /// database the button loads the farm again, after a ban or a demanded update it ends the game.
    /// </summary>
    [Theory]
    [InlineData("maintenance", "popup_serverMaintenance", false)]
    [InlineData("database", "popup_databaseInaccessible", false)]
    [InlineData("banned", "popup_ban", true)]
    [InlineData("update app", "popup_appUpdate", true)]
    public void ABlockingWarningOutlastsEscapeAndItsButtonIsTheWayOn(string warning, string text, bool quits) =>
        Scenario.Play(game =>
        {
            game.StartAt(level: 3);
            game.Line.Answer(Status, $$"""{"warning": "{{warning}}"}""");
            // Just over a minute is enough for the next status to go out by itself and bring the
            // warning.
            game.Wait(seconds: 61);
            // Escape closes other error windows, as later tests show; finding the text afterwards
            // proves that this one stayed.
            game.PressKey(Key.Escape);
            game.Screenshot($"error-{warning}");
            game.ExpectText(text, game.Window<GUIError>());

            // The reload asks for a status too, so the warning must be gone before the button is
            // tapped.
            game.Line.Intercept = null;
            game.TapButton("OnClickConfirm");
            Assert.Equal(quits, game.Host.HasEnded);
            if (!quits)
                game.WaitUntilLoaded();
        });

    [Fact]
    public void ALoginElsewhereForcesAReload() =>
        Scenario.Play(game =>
        {
            ShowTheWarningOfALoginElsewhere(game);
            game.TapButton("OnClickConfirm");
            // Confirm ends the host, whereas closing the same window, as the next test does, loads
            // the farm within the running game.
            game.WaitUntil(() => game.Host.HasEnded);
        });

    /// <summary>
    /// An error that comes while the warning of a login elsewhere stands takes its place in the one error window, as the
    /// polls for a purchase's diamonds do when they give up. Leaving it brings the warning back, whose way on loads the
    /// farm as the server has it; before, the farm played on as it stood, without what the warning had thrown away.
    /// </summary>
    [Fact]
    public void AnErrorOverTheWarningOfALoginElsewhereLeadsBackToIt() =>
        Scenario.Play(game =>
        {
            ShowTheWarningOfALoginElsewhere(game);

            // Raises the payment error directly, without playing a purchase, while the login
            // warning is still open.
            GameManager.GetGUIElement<GUIError>().Initialize(GUIError.ErrorType.PaymentError);
            game.ExpectText("popup_paymentGoneWrong", game.Window<GUIError>());
            game.TapButton("OnClickClose", game.Window<GUIError>());
            game.Wait(seconds: 1);
            game.ExpectText("login_refresh", game.Window<GUIError>());

            // The same button as before now belongs to the warning that came back, and so loads
            // the farm instead of uncovering another window.
            game.TapButton("OnClickClose", game.Window<GUIError>());
            game.WaitUntilLoaded();
            game.WaitForServer();
            Assert.False(game.IsOpen<GUIError>());
            Assert.False(game.Host.HasEnded);
        });

    /// <summary>A farm opened on another device, whose warning the next status brings.</summary>
    private static void ShowTheWarningOfALoginElsewhere(Game game)
    {
        game.StartAt(level: 3);
        game.Wait(seconds: 5);
        game.LogInElsewhere();
        // The client learns of the other login only from an answer, so the wait has to span the
        // next status.
        game.Wait(seconds: 61);
        game.ExpectText("login_refresh", game.Window<GUIError>());
    }

    /// <summary>
    /// The warning that a login elsewhere brings empties the queue, and with it the load under way: a reload, a visit
    /// or the way home. A switch of account brings it too, for a request that was queued before the new
    /// login was answered. Leaving its window must still bring the own farm, whole; a pause while the window waits
    /// asks nothing of a farm that never came.
    /// </summary>
    [Theory]
    [InlineData("switch", "OnClickClose", false)]
    [InlineData("reload", "OnClickClose", false)]
    [InlineData("reload", "Escape", true)]
    [InlineData("visit", "Escape", false)]
    [InlineData("home", "OnClickClose", false)]
    [InlineData("home", "OnClickClose", true)]
    public void ALoginElsewhereDuringALoadStillLeavesAWayBackToTheFarm(string load, string way, bool pauses) =>
        Scenario.Play(game =>
        {
            // The request that opens the load under test. The other login is placed right before
            // it reaches the server, so the load is already under way when the warning comes.
            var firstRequest = load == "visit" ? "relations__visitFriend" : "user__initializeFarm";
            var friend = game.BefriendNeighbours(1)[0];
            game.StartAt(level: 3);
            // Going home needs a finished visit first, and it must be over before Intercept is
            // set.
            if (load == "home")
            {
                GameManager.VisitFriendFarmRequest(friend, null);
                game.WaitUntilLoaded();
            }

            var loggedIn = false;
            game.Line.Intercept = (request, ask) =>
            {
                // The login elsewhere happens once only: the load that follows the closed window
                // sends user__initializeFarm again and would otherwise be thrown out in turn. A
                // switch needs no second device, since changing the account itself outdates the
                // session.
                if (request.Action == firstRequest && !loggedIn && load != "switch")
                {
                    loggedIn = true;
                    game.LogInElsewhere();
                }
                return ask();
            };
            switch (load)
            {
                case "visit":
                    GameManager.VisitFriendFarmRequest(friend, null);
                    break;
                case "home":
                    GameManager.GoBackToOwnFarm();
                    break;
                case "switch":
                    GameManager.ChangeAccount();
                    // Queued right behind the switch, before its login is answered, so it still
                    // belongs to the old session and draws the warning.
                    NetworkRequests.HandlePayment();
                    break;
                default:
                    GameManager.Instance.Reload();
                    break;
            }
            game.WaitUntil(game.IsOpen<GUIError>, seconds: 10);
            game.Wait(seconds: 1);
            game.ExpectText("login_refresh", game.Window<GUIError>());
            if (pauses)
            {
                // Marks where the pause begins, because the requests before it may well include
                // the forbidden ones.
                var sent = game.Line.Sent.Count;
                game.Pause(TimeSpan.FromSeconds(1));
                game.WaitForServer();
                Assert.DoesNotContain(game.Line.Sent.Skip(sent), request =>
                    request.Action is "user__refreshGamestate" or "user__initOverview"
                );
                game.ExpectText("login_refresh", game.Window<GUIError>());
            }

            if (way == "Escape")
                game.PressKey(Key.Escape);
            else
                game.TapButton(way, game.Window<GUIError>());
            game.WaitUntilLoaded();
            game.WaitForServer();

            Assert.False(game.IsOpen<GUIError>());
            // Holds for the visit too: the interrupted journey is given up and the way on leads to
            // the own farm.
            Assert.False(GameManager.IsVisiting);
            Assert.False(game.Host.HasEnded);
            Assert.NotNull(game.Pin(game.Building("field")));
            game.ExpectBooksToAgree();
        });

    /// <summary>
    /// The windows of a lost line and of an answer that could not be read lead home from a friend's farm too, and so does
    /// that of a request lost just before the visit, which the new farm must show again.
    /// </summary>
    [Theory]
    [InlineData("line lost on the way there")]
    [InlineData("line lost just before the way there")]
    [InlineData("line lost on his farm")]
    [InlineData("unreadable answer on his farm")]
    public void AnErrorOnTheWayToAFriendOrOnHisFarmLeadsHome(string fault) =>
        Scenario.Play(game =>
        {
            var friend = game.BefriendNeighbours(1)[0];
            game.StartAt(level: 3);
            // Two of the four faults end in these words and strike before the friend's farm is
            // reached; for the other two the visit is completed first.
            if (!fault.EndsWith("the way there", StringComparison.Ordinal))
            {
                GameManager.VisitFriendFarmRequest(friend, null);
                game.WaitUntilLoaded();
            }

            game.ExpectedErrors.Add("");
            game.Line.IsDown = fault.StartsWith("line lost");
            if (fault == "line lost on the way there")
                GameManager.VisitFriendFarmRequest(friend, null);
            else if (fault == "line lost just before the way there")
            {
                NetworkRequests.GetUserProfile();
                game.WaitUntil(game.IsOpen<GUIError>, seconds: 30);
                // The visit begins with the error window already open. The two seconds let it get
                // going, so that the check below finds the window on the new farm.
                GameManager.VisitFriendFarmRequest(friend, null);
                game.Wait(seconds: 2);
            }
            else
            {
                // Serves both faults on the friend's farm: an empty object lacks what the
                // profile's reader needs, and with the line down the same request is lost instead.
                game.Line.Answer("user__getProfile", "{}");
                NetworkRequests.GetUserProfile();
            }
            game.WaitUntil(game.IsOpen<GUIError>, seconds: 30);
            game.Wait(seconds: 1);

            (game.Line.IsDown, game.Line.Intercept) = (false, null);
            // A lost line offers a retry through the confirm button; the window of an unreadable
            // answer is left by closing it.
            game.TapButton(fault.StartsWith("line lost") ? "OnClickConfirm" : "OnClickClose", game.Window<GUIError>());
            game.WaitUntilLoaded();
            game.WaitForServer();

            Assert.False(game.IsOpen<GUIError>());
            Assert.False(GameManager.IsVisiting);
            Assert.NotNull(game.Pin(game.Building("field")));
            game.ExpectBooksToAgree();
        });

    [Fact]
    public void ABadAnswerIsDroppedWithoutItsSecretsAndTheQueueGoesOn() =>
        Scenario.Play(game =>
        {
            game.StartAt(level: 3);
            game.ExpectedErrors.AddRange("Weird Server Response", "Backend Error", "Output was");
            // A valid answer whose money of 1 would show in the player if any variant were read,
            // and whose id must not reach the logs. Cutting 12 bytes off the packed form takes
            // gzip's 8-byte trailer and 4 bytes of data; cutting 6 characters before packing
            // leaves sound gzip around broken JSON.
            var good = $$"""{"money": 1, "ssid": "{{GameManager.TestuserID}}"}""";
            (string Fault, byte[] Body)[] answers =
            [
                ("not gzip", Encoding.UTF8.GetBytes(good)),
                ("cut off in the stream", Line.Pack(good)[..^12]),
                ("cut off in the text", Line.Pack(good[..^6])),
                ("not JSON", Line.Pack("<html>Bad gateway</html>")),
                ("an array", Line.Pack($"[{good}]")),
                ("null", Line.Pack("null")),
                ("an error", Line.Pack("""{"response": "error", "money": 1}""")),
                (
                    "deeply nested",
                    Line.Pack($$"""{"money": 1, "a": {{new string('[', 200_000)}}{{new string(']', 200_000)}}}""")
                ),
                ("huge", Line.Pack($$"""{"money": 1, "a": "{{new string('x', 50_000_000)}}"}""")),
            ];

            // All nine faults run in one session, so each round also proves that the one before
            // did not stop the queue.
            foreach (var (fault, body) in answers)
            {
                var logged = game.Logged.Count;
                // Only the status is replaced; other requests, the error report among them, still
                // reach the server.
                game.Line.Intercept = (request, ask) => request.Action == Status ? body : ask();
                NetworkRequests.GetUserStatusUpdate(onStart: false);
                game.WaitForServer();
                Assert.True(game.Logged.Skip(logged).Any(entry => entry.Level == LogLevel.Error), $"{fault}: no error");
                Assert.True(GameManager.Player.Money == game.Farm.Money, $"{fault}: the answer was read");
            }

            // Nine faults give a single report, since further errors soon after the first are held
            // back.
            var report = (string)Assert.Single(game.Line.SentAs("user__logError")).Data["error"]!;
            // Looks for the first 12 characters only, so an id cut short in a message is found as
            // well.
            Assert.DoesNotContain(game.Logged.Select(entry => entry.Message).Append(report), text =>
                text.Contains(GameManager.TestuserID![..12])
            );
        });

    [Fact]
    public void ASlowOrOnceDroppedAnswerOnlyDelays() =>
        Scenario.Play(game =>
        {
            game.StartAt(level: 3);
            // Changes the server's farm alone; the client learns the new sum only from the profile
            // it asks for next.
            game.Arrange(farm => farm.Money = 4321);
            game.Line.IsDown = true;
            NetworkRequests.GetUserProfile();
            // One step sends the request into the dead line. The line then returns but is slow, so
            // the retry is what has to wait.
            game.Step();
            (game.Line.IsDown, game.Line.IsSlow) = (false, true);
            game.Wait(seconds: 20);
            // Looking the spinner up is the check: after 20 seconds the client still waits and has
            // not counted slowness as a loss.
            game.Sprite("spinner");

            game.Line.IsSlow = false;
            game.WaitForServer();
            Assert.Equal(4321, GameManager.Player.Money);
            Assert.False(game.IsOpen<GUIError>());
        });

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void AReadersExceptionAlwaysShowsAndIsReportedPastTheQueueUnlessThrottled(bool throttled, int reports) =>
        Scenario.Play(game =>
        {
            game.StartAt(level: 3);
            game.ExpectedErrors.Add("");
            // An error logged shortly before makes the reporter hold back the next report, but
            // must not hold back the window.
            if (throttled)
                Log.Error("An earlier error.");
            game.Line.Answer("user__getProfile", "{}");
            NetworkRequests.GetUserProfile();
            game.Wait(1);

            game.ExpectText("popup_exception", game.Window<GUIError>());
            // The prefix singles out the reader's exception, as the earlier error may be reported
            // under the same action.
            Assert.Equal(
                reports,
                game.Line.SentAs("user__logError").Count(sent => $"{sent.Data["error"]}".StartsWith("EXCEPTION: "))
            );
        });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void LeavingTheWindowOfAnUnreadableAnswerStartsTheQueueAndTheFarmAfresh(bool byEscape) =>
        Scenario.Play(game =>
        {
            game.StartAt(level: 3);
            game.ExpectedErrors.Add("");
            game.Line.Answer("user__getProfile", "{}");
            NetworkRequests.GetUserProfile();
            game.Wait(1);
            // With the fault gone, only the blocked queue can explain why the overview request
            // below does not leave.
            game.Line.Intercept = null;
            NetworkRequests.GetFarmOverview();
            game.Wait(1);
            Assert.Empty(game.Line.SentAs("user__initOverview"));

            if (byEscape)
                game.PressKey(Key.Escape);
            else
                game.TapButton("OnClickClose", game.Window<GUIError>());
            game.WaitUntilLoaded();
            Assert.False(game.IsOpen<GUIError>());
            Assert.False(NetworkManager.IsBlocked);

            NetworkRequests.GetUserProfile();
            game.WaitForServer();
            // The unreadable one and the one just asked for: neither closing the window nor the
            // fresh load repeats the failed request.
            Assert.Equal(2, game.Line.SentAs("user__getProfile").Count);
            Assert.Equal(game.Farm.Money, GameManager.Player.Money);
        });
}
