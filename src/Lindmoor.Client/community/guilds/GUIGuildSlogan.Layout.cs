/*
 * Builds the settings dialog: slogan, lowest level, language and access, with a save button below.
 * `Open` in the other half fills these widgets from the player's guild, and `OnClickSave` reads
 * slogan, level and access back from them. The language picker goes its own way through a
 * callback. The dialog's close button leads to `OnClickClosePopup` and not to `Close`, so that the
 * guild window is set up again as well.
 */
namespace Lindmoor.Client;

partial class GUIGuildSlogan
{
    /// <summary>
    /// Three characters allow levels up to 999.
    /// </summary>
    private const int SloganLimit = 160,
        LevelLimit = 3;

    private TextInput inputGuildSlogan = null!;
    private TextInput inputLevel = null!;
    private Label labelCharsLeft = null!;
    /// <summary>
    /// Only read on saving; switching it sends nothing by itself.
    /// </summary>
    private Toggle toggleInviteOnly = null!;
    /// <summary>
    /// A choice in the picker calls `SetLanguage` with `true`, which sends it; `Open` shows the
    /// current language through `Show` directly, without a request.
    /// </summary>
    private GuildLanguagePicker languagePicker = null!;

    protected override Widget Layout() =>
        Theme.Dialog(
            "guildSettings_head",
            close: nameof(OnClickClosePopup),
            Theme.Well(
                Column(
                        Row(
                                Theme.Caption("guildSettings_slogan").Left(),
                                Spacer(),
                                labelCharsLeft = Theme.Note().Lines(1)
                            )
                            .Wide(520),
                        inputGuildSlogan = SloganInput(),
                        Row(
                                Theme.Caption("guildSettings_minLevel").Wide(200).Left(),
                                inputLevel = LevelInput(),
                                Spacer()
                            )
                            .Gap(10)
                            .Wide(520),
                        Row(
                                Theme.Caption("createGuild_language").Wide(200).Left(),
                                languagePicker = new GuildLanguagePicker(language => SetLanguage(language, true)),
                                Spacer()
                            )
                            .Gap(10)
                            .Wide(520),
                        Row(
                                Theme.Caption("createGuild_inviteOnly").Wide(200).Left(),
                                toggleInviteOnly = Theme.Switch(),
                                Spacer()
                            )
                            .Gap(10)
                            .Wide(520)
                    )
                    .Gap(10)
            ),
            Row(Theme.Confirm("guildSettings_save", nameof(OnClickSave)).Named("SaveSettings"))
        );

    /// <summary>
    /// The filter lets line breaks through, which the three lines of the text area have room for;
    /// the limit is also what the count of characters left starts from.
    /// </summary>
    private TextInput SloganInput()
    {
        var input = Theme.TextArea("guildSlogan_default", lines: 3);
        input.Filter = ValidateSlogan;
        input.Limit = SloganLimit;
        input.Change.Bind(nameof(OnChangeInputSlogan));
        return input.Wide(520);
    }

    private TextInput LevelInput()
    {
        var input = Theme.Input();
        // Keeps out signs such as a minus, but not letters; whether the text is a number is
        // decided in `OnClickSave`.
        input.Filter = ValidateLevel;
        input.Limit = LevelLimit;
        input.Change.Bind(nameof(OnChangeInputLevel));
        return input.AtLeast(100).Wide(100);
    }
}
