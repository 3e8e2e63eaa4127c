/*
 * Shows the letter box and single letters, with the post put there on the server before the client
 * opens the box. WriteLetters lays out the same received and sent letters each time, OpenLetters
 * then opens the box and, if asked, another of its tabs, and OpenLetter goes on to one letter by
 * its subject. Guild invitations and the welcome are sent before that chain starts, so that they
 * are loaded together with the rest.
 */
using static Lindmoor.Workbench.Exhibit;

namespace Lindmoor.Workbench;

partial class Exhibits
{
    /// <summary>
    /// Letters are picked by the subject on the screen. For post from the valley that is the
    /// client's text for a key, such as "Diamonds arrived" for payment_done_header, so a change to
    /// that text breaks the row that looks for it.
    /// </summary>
    private static IEnumerable<Exhibit> Letters =>
        [
            Of<GUIMessageMenu>(game => OpenLetters(game), "received"),
            Of<GUIPlayerMessage>(game => OpenLetter(game, "Eggs for the bakery"), "from a neighbour"),
            Of<GUIPlayerMessage>(
                game => OpenLetter(game, new string('W', GUIMessageMenu.SubjectLimit)),
                "the widest subject"
            ),
            Of<GUIPlayerMessage>(game => OpenLetter(game, "Diamonds arrived"), "from the valley"),
            Of<GUIPlayerMessage>(game => OpenGuildInvitation(game, "Reed Cutters"), "a guild invitation"),
            Of<GUIPlayerMessage>(
                game => OpenGuildInvitation(game, WidestGuildName),
                "a guild invitation from a guild of the widest name"
            ),
            Of<GUIMessageMenu>(
                game =>
                {
                    SendGuildInvitation(game, WidestGuildName);
                    OpenLetters(game);
                },
                "a guild invitation from a guild of the widest name"
            ),
            Of<GUIPlayerMessage>(
                game =>
                {
                    // Sent before OpenLetter, which loads the box; a letter sent later would not
                    // be in the list to tap.
                    game.Arrange(farm =>
                        Post(farm)
                            .SendFromValley(
                                farm,
                                "new_guild_membership_header",
                                "new_guild_membership_body",
                                WidestGuildName
                            )
                    );
                    OpenLetter(game, "Welcome to the guild");
                },
                "a guild's welcome from a guild of the widest name"
            ),
            Of<GUIMessageMenu>(
                game =>
                {
                    // Until the new farm's first status, the count of the one laid out before may still show.
                    game.Wait(seconds: 3);
                    // Goes straight to the button and not through OpenLetters, which would fill
                    // the box first.
                    game.TapButton("OnClickMessages");
                    game.WaitForServer();
                },
                "an empty box"
            ),
            Of<GUIMessageMenu>(game => OpenLetters(game, "OnClickWriteMessage"), "writing"),
            Of<GUIMessageMenu>(
                game =>
                {
                    OpenLetters(game, "OnClickWriteMessage");
                    // No receiver, subject or text has been entered, so the letter is turned down.
                    game.TapButton("OnClickSendMessage");
                },
                "refused, nobody chosen"
            ),
            Of<GUIMessageMenu>(
                game =>
                {
                    OpenLetters(game, "OnClickWriteMessage");
                    game.Server.FoundValley();
                    // The receiver is set directly, without the steps of choosing one. The valley
                    // must be founded before this, as the neighbour who blocks the player lives
                    // there.
                    MessageManager.Initialize(Neighbour.GrumpOf(game.Server));
                    var inputs = game.All<TextInput>(game.Window<GUIMessageMenu>());
                    game.Type(inputs[0], "Hello");
                    game.Type(inputs[1], "Shall we talk?");
                    game.TapButton("OnClickSendMessage");
                    game.WaitForServer();
                },
                "refused, blocked"
            ),
            Of<GUIMessageMenu>(
                game =>
                {
                    OpenLetters(game, "OnClickWriteMessage");
                    // The sentence has 57 characters with its last space, so eight of them make
                    // 456.
                    game.Type(
                        game.Window<GUIMessageMenu>().TextInput,
                        string.Concat(Enumerable.Repeat("The apple trees are in bloom at last, come and see them. ", 8))
                    );
                },
                "writing a long letter"
            ),
            Of<GUIMessageMenu>(game => OpenLetters(game, "OnClickMessageOutbox"), "sent"),
            Of<GUIPlayerMessage>(
                game =>
                {
                    // This letter is in the outbox because WriteLetters delivers it to Marta's
                    // farm in the player's name.
                    OpenLetters(game, "OnClickMessageOutbox");
                    game.TapText("Re: Eggs for the bakery");
                    game.WaitForServer();
                },
                "sent"
            ),
        ];

    private static void WriteLetters(Game game)
    {
        // The assignment inside the tuple both names the farm and gives the name back, so one call
        // yields the sender's id and name. The last argument picks the farm, and the reply below
        // has to use the same one to reach Marta.
        var marta = game.Server.Edit(farm => (farm.Id, farm.Name = "Marta"), "gallery Marta");
        var jonas = game.Server.Edit(farm => (farm.Id, farm.Name = "Jonas_the_Miller"), "gallery Jonas");
        game.WaitForServer();
        game.Arrange(farm =>
        {
            // Letters from neighbours carry their text as it is, while the valley's carry text
            // keys and values, here 120. In the letter about the eggs the doubled backslash puts a
            // backslash and an n into the text, not a line break.
            var post = Post(farm);
            post.SendFromValley(farm, "payment_done_header", "payment_done_body", 120);
            post.Deliver(jonas, farm, "Flour", "The new millstone is in. Bring your wheat whenever you like!");
            post.Deliver(
                marta,
                farm,
                "Eggs for the bakery",
                "Could you spare six eggs?\\nI'll bring you a loaf tomorrow."
            );
            post.Deliver((farm.Id, farm.Name), farm, "A note to myself", "Water the roses by the pond.");
            post.Deliver(jonas, farm, new string('W', GUIMessageMenu.SubjectLimit), "The widest subject there is.");
        });
        // Reads the player's id and name without changing them, to serve as the sender of the
        // reply.
        var me = game.Server.Edit(farm => (farm.Id, farm.Name), Device.Id);
        game.Server.Edit(
            farm => Post(farm).Deliver(me, farm, "Re: Eggs for the bakery", "Six eggs are on their way to you!"),
            "gallery Marta"
        );
    }

    /// <summary>
    /// Single throws unless the farm's rulebook has exactly one set of message rules.
    /// </summary>
    private static Lindmoor.Server.MessageRules Post(Farm farm) =>
        farm.Rulebook.All.OfType<Lindmoor.Server.MessageRules>().Single();

    private static void OpenLetters(Game game, string? tab = null)
    {
        WriteLetters(game);
        game.TapButton("OnClickMessages");
        game.WaitForServer();
        // Without a tab the box stays on the received letters. The tab is tapped only after the
        // box has loaded, and the second wait covers what the tab itself asks for.
        if (tab is not null)
            game.TapButton(tab);
        game.WaitForServer();
    }

    private static void OpenGuildInvitation(Game game, string guild)
    {
        // The invitation must be there before the box is loaded. Its subject on the screen is
        // built from the guild's name, so "Reed Cutters" is found as "An invitation from Reed
        // Cutters".
        SendGuildInvitation(game, guild);
        OpenLetter(game, $"An invitation from {guild}");
    }

    /// <summary>
    /// The guild's name is passed twice: after the bar in the header's key, where it fills the
    /// subject, and again as the first value for the body.
    /// </summary>
    private static void SendGuildInvitation(Game game, string guild) =>
        game.Arrange(farm =>
            Post(farm)
                .SendFromValley(
                    farm,
                    $"new_guild_invitation_header|{guild}",
                    "new_guild_invitation_body",
                    guild,
                    "Hilde",
                    7
                )
        );

    /// <summary>
    /// The subject must be given just as the list shows it, since the letter is found by that text.
    /// </summary>
    private static void OpenLetter(Game game, string subject)
    {
        OpenLetters(game);
        game.TapText(subject);
        game.WaitForServer();
    }
}
