/*
 * Shows and changes the settings of the player's guild. `Open` copies them from
 * `GuildManager.MyGuild` into the inputs, and `OnClickSave` sends slogan, level and access, each
 * through its own call. The language is sent as soon as it is chosen, so closing without saving
 * does not take it back. Both ways out by button close the dialog first and then set up the guild
 * window again.
 */
namespace Lindmoor.Client;

/// <summary>The guild's settings: its slogan, the level it asks of new members, its language and its access.</summary>
internal sealed partial class GUIGuildSlogan : GUIBase
{
    /// <summary>
    /// Shown when `GuildManager.LanguageIcons` has no entry for the guild's language; it is only
    /// displayed, not sent.
    /// </summary>
    private const string FallbackLanguage = "English";

    /// <summary>Beside letters and digits, what a slogan may hold; line breaks included.</summary>
    private static readonly HashSet<char> SloganCharacters =
    [
        ' ',
        '<',
        '>',
        '|',
        ',',
        ';',
        '.',
        ':',
        '-',
        '_',
        '#',
        '\'',
        '+',
        '*',
        '~',
        '´',
        '`',
        '?',
        '\\',
        '=',
        '}',
        ')',
        ']',
        '(',
        '[',
        '/',
        '{',
        '&',
        '%',
        '$',
        '§',
        '"',
        '!',
        '^',
        '°',
        'µ',
        '@',
        '€',
        '\r',
        '\n',
    ];

    public string currentLanguage => languagePicker.CurrentLanguage;

    public override void Open()
    {
        base.Open();
        // Without a guild there is nothing to copy, so the inputs are left alone.
        if (GuildManager.MyGuild is not { } guild)
            return;

        toggleInviteOnly.Value = guild.InviteOnly;
        // The description can hold a line break as the two characters backslash and n; the input
        // needs a real one. The four characters `a\nb` become three, which is also how they count
        // against the limit.
        inputGuildSlogan.Text = guild.Description.Replace("\\n", "\n");
        inputLevel.Text = Texts.Plain(guild.MinLevel);
        OnChangeInputSlogan();
        OnChangeInputLevel();
        // The picker's entries are built before one of them is shown as chosen.
        languagePicker.BuildEntries();
        languagePicker.Show(GuildManager.LanguageIcons.ContainsKey(guild.Language) ? guild.Language : FallbackLanguage);
    }

    public override void Close()
    {
        // Folds the language list in, so that it is not still open the next time.
        languagePicker.Collapse();
        base.Close();
    }

    /// <summary>A language chosen in the list goes to the server at once, apart from the save button.</summary>
    public void SetLanguage(string language, bool sendRequest)
    {
        // Shows the choice at once, without waiting for an answer from the server.
        languagePicker.Show(language);
        if (sendRequest)
            NetworkRequests.SetGuildLanguage(language);
    }

    /// <summary>
    /// Gives the character back if it is allowed and '\0' if not; the text so far and the position
    /// play no part.
    /// </summary>
    public static char ValidateSlogan(string text, int position, char typed) =>
        char.IsLetterOrDigit(typed) || SloganCharacters.Contains(typed) ? typed : '\0';

    /// <summary>Letters pass too; only a whole number above 0 is saved.</summary>
    public static char ValidateLevel(string text, int position, char typed) =>
        char.IsLetterOrDigit(typed) ? typed : '\0';

    /// <summary>
    /// A slogan of 40 characters leaves 120 of the 160.
    /// </summary>
    private void OnChangeInputSlogan() =>
        labelCharsLeft.Text = Texts.Plain(inputGuildSlogan.Limit - inputGuildSlogan.Text.Length);

    private void OnChangeInputLevel() => labelCharsLeft.Text = Texts.Plain(inputLevel.Limit - inputLevel.Text.Length);

    private void OnClickSave()
    {
        // An empty slogan is not sent, so the guild keeps the one it has.
        if (inputGuildSlogan.Text.Length > 0)
            GuildManager.SaveGuildSlogan(inputGuildSlogan.Text);
        // An empty text, "abc" or "0" is passed over without a message, and the other settings are
        // still saved.
        if (int.TryParse(inputLevel.Text, out var level) && level > 0)
            GuildManager.SaveGuildLevel(level);
        // Sent at each save, whether the switch was moved or not.
        NetworkRequests.SetGuildAccess(toggleInviteOnly.Value);
        Close();
        GuildManager.InitializeGuildWindow();
    }

    private void OnClickClosePopup()
    {
        Close();
        GuildManager.InitializeGuildWindow();
    }
}
