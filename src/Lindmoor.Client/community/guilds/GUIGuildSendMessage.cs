/*
 * Takes a shout of up to 200 characters, sends it and asks for the guild's messages anew. Typing
 * runs through `Validate` and then `OnChangeInput`, which keeps the count; sending ends in
 * `Close`, which empties the input for the next time.
 */
namespace Lindmoor.Client;

/// <summary>A new shout for the whole guild.</summary>
internal sealed partial class GUIGuildSendMessage : GUIBase
{
    private const int ShoutLimit = 200;

    private static readonly HashSet<char> ShoutCharacters =
    [
        ' ',
        '_',
        '-',
        '.',
        ':',
        ',',
        ';',
        '!',
        '"',
        '§',
        '$',
        '%',
        '&',
        '/',
        '(',
        ')',
        '=',
        '?',
        '´',
        '`',
        '*',
        '+',
        '~',
        '#',
        '\'',
        '\\',
        '}',
        ']',
        '[',
        '{',
        '|',
        '^',
        '°',
    ];

    public override void Open()
    {
        base.Open();
        // Fills the count before anything is typed: 200 for an empty input.
        OnChangeInput();
    }

    public override void Close()
    {
        inputMessage.Text = "";
        base.Close();
    }

    /// <summary>
    /// Gives '\0' in place of a character that is not allowed. Line breaks are not in
    /// `ShoutCharacters`, so they are turned down too.
    /// </summary>
    public static char Validate(string text, int position, char typed) =>
        char.IsLetterOrDigit(typed) || ShoutCharacters.Contains(typed) ? typed : '\0';

    private void OnChangeInput() =>
        labelCharsLeft.Text =
            Texts.Get("message_charsRemaining") + Texts.Plain(inputMessage.Limit - inputMessage.Text.Length);

    private void OnClickSendMessage()
    {
        // The guild hears no shout of nothing but spaces.
        if (string.IsNullOrWhiteSpace(inputMessage.Text))
            return;

        // The text must be read before `Close` empties the input, and the messages are asked for
        // after the shout has gone out.
        NetworkRequests.SendGuildMessage(inputMessage.Text);
        NetworkRequests.GetGuildMessages();
        Close();
    }
}
