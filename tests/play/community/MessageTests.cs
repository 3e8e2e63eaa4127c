namespace Lindmoor.Play.Tests;

public sealed class MessageTests
{
    [Fact]
    public void ALetterIsReadAnsweredAndDeletedAndTheListTurnsItsPages() =>
        Scenario.Play(game =>
        {
            var marta = new Neighbour(game.Server, "Marta");
            game.StartAt(level: 4, farm => farm.Name = "Rosa");
            marta.Write("Rosa", "Eggs", "Could you spare\\nsix eggs?");
            game.Wait(seconds: 61);
            var badge = game.All<Lindmoor.Art.Badge>(game.Window<GUIActionBar>()).Single();
            Assert.True(badge.Visible);
            Assert.Equal("1", badge.Label.Text);

            game.TapButton("OnClickMessages");
            game.Screenshot("messages-inbox");
            game.TapText("Eggs");
            game.Screenshot("messages-letter");
            game.ExpectText("Could you spare\nsix eggs?");
            var row = game.All<GUIMessageMenuElement>().Single();
            Assert.Single(game.All<Sprite>(row), sprite => sprite.Key == "mail");
            Assert.Equal(0, MessageManager.UnreadMessages);
            Assert.False(badge.Visible);

            game.TapButton("OnClickAnswer");
            var inputs = game.All<TextInput>(game.Window<GUIMessageMenu>());
            game.Type(inputs[0], "Eggs");
            game.Type(inputs[1], "Of course, come by!");
            game.Screenshot("messages-write");
            game.TapButton("OnClickSendMessage");
            game.ExpectText("Your letter is on its way to Marta.");
            Assert.Equal(["", ""], inputs.Select(input => input.Text));
            game.TapText("Okay");
            game.ExpectText("Marta", game.All<GUIMessageMenuElement>().Single());
            game.Screenshot("messages-outbox");

            foreach (var number in Enumerable.Range(1, 7))
                marta.Write("Rosa", $"Note {number}", "One more thing");
            game.TapButton("OnClickMessageInbox");
            Assert.Equal(6, game.All<GUIMessageMenuElement>().Count);
            game.Tap(game.Sprite("Arrow_Right", game.Window<GUIMessageMenu>()));
            game.Wait(seconds: 1);
            game.ExpectText("Eggs");
            Assert.Equal(2, game.All<GUIMessageMenuElement>().Count);

            foreach (var listed in game.All<GUIMessageMenuElement>())
                game.Tap(game.All<Toggle>(listed).Single());
            game.TapButton("OnClickDeleteMessages");
            Assert.Single(game.Line.SentAs("messages__deleteMultiple"));
            Assert.Equal(6, game.All<GUIMessageMenuElement>().Count);
            game.ExpectText("Note 7");
        });
}
