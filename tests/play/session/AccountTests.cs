/*
 * Checks how a player's account is named, protected, entered from another device, left and
 * deleted, and which secrets stay off the disk and out of the log. Most steps go through Fill,
 * which opens an account window, types into its inputs and presses a button. The test with two
 * devices runs one Scenario three times, the last two with the same device name, so that saved
 * data carries over between those runs. Others watch the requests on game.Line or read what
 * Preferences and StoredAccount hold.
 */
using System.Text;

namespace Lindmoor.Play.Tests;

public sealed class AccountTests
{
    private const string Password = "hay-bale-42";

    [Fact]
    public void ANameAndPasswordReachTheSameFarmFromASecondDeviceAndNoSecretLiesOnDisk()
    {
        using var scenario = new Scenario();
        var farmID = 0L;
        // Collects the password and the user id of each run, to be searched for in the files at
        // the end.
        List<string> secrets = [Password];
        scenario.Run(game =>
        {
            game.StartAt(level: 4);
            Fill<GUIChangeName>(game, "OnClickSave", "Rosa Lind");
            Fill<GUIChangePassword>(game, "OnClickSave", "short");
            game.ExpectText("popup_changePW_charMinimum");
            game.TapText("Okay");
            Fill<GUIChangePassword>(game, "OnClickSave", Password);
            game.ExpectText("popup_changePW_success");
            Assert.DoesNotContain(game.ShownTexts, text => text.Contains(Password));
            farmID = GameManager.Player.ID;
            secrets.Add(GameManager.TestuserID!);
        });

        scenario.Run(
            game =>
            {
                // A farm of level 3, so that level 4 after the login shows that the first device's
                // farm has been loaded.
                game.StartAt(level: 3);
                // The name was saved as "Rosa Lind"; logging in without the space must find the
                // same account.
                Fill<GUIChangeAccount>(game, "OnClickChooseInputAccount", "RosaLind", "wrong-password");
                game.Screenshot("login-refused");
                game.ExpectText("popup_changeAccount_failure");
                game.TapText("Okay");
                Fill<GUIChangeAccount>(game, "OnClickChooseInputAccount", "RosaLind", Password);
                game.WaitUntilLoaded();
                Assert.Equal((farmID, 4), (GameManager.Player.ID, GameManager.Player.Level));
                secrets.Add(GameManager.TestuserID!);
            },
            device: "second"
        );

        scenario.Run(
            game =>
            {
                game.Start();
                // No login was typed in this run: the device has to remember the account it
                // changed to.
                Assert.Equal(farmID, GameManager.Player.ID);

                // Gives the player a guild first, as the check for null after the change would
                // otherwise prove nothing.
                GuildManager.MyGuild = new();
                Fill<GUIChangeAccount>(game, "OnClickChooseDeviceAccount");
                game.WaitUntilLoaded();
                Assert.NotEqual(farmID, GameManager.Player.ID);
                Assert.Null(GuildManager.MyGuild);
            },
            device: "second"
        );

        // Latin1 turns each byte into one character, so binary files can be searched like text
        // without failing on bytes that are not valid in another encoding.
        foreach (
            var file in Directory
                .GetFiles(scenario.DataFolder(""), "*", SearchOption.AllDirectories)
                .Where(path => !path.EndsWith("run.json"))
        )
            Assert.All(secrets, secret =>
                Assert.DoesNotContain(secret, Encoding.Latin1.GetString(File.ReadAllBytes(file)))
            );
    }

    /// <summary>The payment poll goes on across a change of account; an answer before the new profile is let be.</summary>
    [Fact]
    public void APaymentPollAnsweredBeforeTheProfileIsLetBe() =>
        Scenario.Play(game =>
        {
            game.StartAt(level: 3);
            var player = GameManager.Player;
            // Takes the profile away for the length of the call. The callback must neither throw
            // nor keep the 5000 coins for later.
            GameManager.Player = null;
            NetworkCallbacks.HandlePaymentCallback(JsonLib.Decode("""{"coins": 5000, "is_payment": 1}""")!);
            GameManager.Player = player;
            Assert.NotEqual(5000, player.Coins);
        });

    [Fact]
    public void ASessionIdLeftInTheClearIsUsedAndThenProtected() =>
        Scenario.Play(game =>
        {
            // Written before the start because the login reads it. It must be sent unchanged, so
            // that the player keeps the farm, and then vanish from under its plain key.
            Preferences.SetString("SSID", "an-old-session-id-in-the-clear");
            game.Start();

            Assert.Equal(
                "an-old-session-id-in-the-clear",
                (string?)game.Line.SentAs("user__login").Single().Data["deviceID"]
            );
            Assert.False(Preferences.Has("SSID"));
        });

    [Fact]
    public void TheLoginCheckStoresNothingUntilTheServerAgrees() =>
        Scenario.Play(game =>
        {
            game.StartAt(level: 3);
            // The account needs a password on the server before a check can be refused or agreed
            // to.
            NetworkRequests.ChangePassword(Password);
            game.Wait(1);
            game.TapText("Okay");

            Fill<GUIMigrateAccount>(game, "OnClickCheck", GameManager.Player.Name, "wrong-password");
            game.TapText("Okay");
            // Neither setting the password nor the refused check may store credentials.
            Assert.Null(StoredAccount.Credentials);

            Fill<GUIMigrateAccount>(game, "OnClickCheck", GameManager.Player.Name, Password);
            game.WaitUntilLoaded();
            Assert.Equal(Password, StoredAccount.Credentials?.Password);
        });

    [Fact]
    public void TheTickedDeletionDeletesAndThePortalOneOpensItsPage() =>
        Scenario.Play(game =>
        {
            game.StartAt(level: 3);
            game.Line.Answer("portal__removeAccount", """{"url": "https://portal.example/bye"}""");
            GameManager.GetGUIElement<GUIPortalDeleteAccount>().Initialize();
            game.Wait(0.5f);
            game.TapButton("OnClickDelete");
            Assert.Equal("portal.example", Assert.Single(game.Platform.OpenedUrls).Host);

            GameManager.GetGUIElement<GUIDeleteAccountIOS>().Initialize();
            game.Wait(0.5f);
            game.TapButton("OnClickDelete");
            // Without the tick the button must send no request at all; the same button deletes
            // once the box is ticked.
            Assert.Empty(game.Line.SentAs("user__iOSDeleteAccount"));

            game.TapButton("ToggleAllowADeletion");
            game.Screenshot("delete-account");
            game.TapButton("OnClickDelete");
            game.ExpectText("popup_ios_deletion_successful");
        });

    [Fact]
    public void APortalGuestKeepsItsIdUntilAUserTakesItOver() =>
        Scenario.Play(game =>
        {
            const string action = "kongregate__login";
            game.StartAt(level: 3);
            game.ExpectedErrors.Add("Backend Error");
            // An empty user and "-4" both count as a guest and share one made-up id. The first
            // "77" hands that id over as the old device, and the second has none left to hand
            // over.
            foreach (var user in new[] { "", "-4", "77", "77" })
            {
                NetworkRequests.LoginKongregate(user);
                game.WaitForServer();
            }

            // Interpolation turns a missing field into an empty string, so the list can be
            // compared without regard to null.
            var logins = game
                .Line.SentAs(action)
                .ConvertAll(sent => ($"{sent.Data["deviceID"]}", $"{sent.Data["oldDevice"]}"));
            var guest = logins[0].Item1;
            Assert.Matches(@"^guest_\d{1,7}$", guest);
            Assert.Equal([(guest, ""), (guest, ""), ("77", guest), ("77", "")], logins);
            // The guest id works as a login, so it must not show up in the log.
            Assert.DoesNotContain(game.Logged, entry => entry.Message.Contains(guest));
        });

    /// <summary>
    /// Pairs the window's inputs with the texts in order and stops at the shorter list, so a call
    /// without texts types nothing and just presses the button. The button is looked up inside this
    /// window, as others may use the same handler name.
    /// </summary>
    private static void Fill<T>(Game game, string button, params string[] texts)
        where T : GUIBase
    {
        GameManager.GetGUIElement<T>().Open();
        game.Wait(0.5f);
        foreach (var (input, text) in game.All<TextInput>(game.Window<T>()).Zip(texts))
            game.Type(input, text);
        game.Screenshot(typeof(T).Name);
        game.TapButton(button, game.Window<T>());
    }
}
