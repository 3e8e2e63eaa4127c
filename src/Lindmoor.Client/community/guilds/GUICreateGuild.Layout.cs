/*
 * Builds the form for founding a guild, with rows for name, language and invite-only, and below it
 * one button for each way to pay. Layout fills the fields that the rest of the class reads, so it
 * has to run before Open or SetLanguage. Prices and language entries are not set here but on each
 * Open.
 */
namespace Lindmoor.Client;

partial class GUICreateGuild
{
    private TextInput inputName = null!;
    private Toggle toggleInviteOnly = null!;
    private Button buttonMoney = null!;
    private Button buttonDiamonds = null!;
    /// <summary>
    /// Gets SetLanguage as its callback, which in turn calls Show on this picker.
    /// </summary>
    private GuildLanguagePicker languagePicker = null!;

    protected override Widget Layout()
    {
        // Each caption is 170 wide with a gap of 10 after it, so the three controls line up 180
        // from the left.
        var dialog = Theme.Dialog(
            "createGuild_head",
            close: nameof(Close),
            Theme.Well(
                Column(
                        Row(Theme.Caption("createGuild_name").Wide(170).Left(), inputName = NameInput()).Gap(10),
                        Row(
                                Theme.Caption("createGuild_language").Wide(170).Left(),
                                languagePicker = new GuildLanguagePicker(SetLanguage)
                            )
                            .Gap(10),
                        Row(
                                Theme.Caption("createGuild_inviteOnly").Wide(170).Left(),
                                toggleInviteOnly = Theme.Switch(),
                                Spacer()
                            )
                            .Gap(10)
                            .Wide(460)
                    )
                    .Gap(12)
                    .Aligned(x: Align.Start)
            ),
            Theme.Body("createGuild_priceDesc"),
            Row(
                    buttonMoney = Theme
                        .Pay("createGuild_payMoney", nameof(OnClickFoundForMoney))
                        .Named("FoundForMoney"),
                    buttonDiamonds = Theme
                        .Premium("createGuild_payDiamonds", nameof(OnClickFoundForPremium))
                        .Named("FoundForDiamonds")
                )
                .Gap(20)
        );
        return dialog;
    }

    /// <summary>
    /// Only the upper length is held while typing; Found checks the lower one when the player pays.
    /// </summary>
    private static TextInput NameInput()
    {
        var input = Theme.Input("createGuild_namePlaceholder");
        input.Filter = GuildPaging.ValidateSearch;
        input.Limit = GuildManager.NameLimit;
        return input;
    }
}
