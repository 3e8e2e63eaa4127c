/*
 * Builds the donation dialog with its two amounts, the kudos they earn and the buttons. The inputs
 * and the label are fields because Open prepares them and UpdateKudos reads the first two to write
 * the third.
 */
namespace Lindmoor.Client;

partial class GUIGuildDonate
{
    private TextInput inputMoney = null!;
    private TextInput inputPremium = null!;
    private Label labelKudos = null!;

    /// <summary>
    /// The dialog's close and the plain button both run Close and give nothing; OnClickDonate alone
    /// passes the amounts on.
    /// </summary>
    protected override Widget Layout() =>
        Theme.Dialog(
            "guildDonate_head",
            close: nameof(Close),
            Theme.Body("guildDonate_desc").Lines(3).Wide(520),
            Theme
                .Well(
                    Row(Theme.Icon(AtlasManager.MoneySymbolName, 44), inputMoney = Theme.Input().Wide(260)).Gap(10),
                    Row(Theme.Icon(AtlasManager.DiamondSymbolName, 44), inputPremium = Theme.Input().Wide(260)).Gap(10)
                )
                .Gap(10),
            Row(
                    Theme.Caption("guildDonate_kudos"),
                    Theme.Icon(AtlasManager.GuildKudosSymbolName, 36),
                    labelKudos = Theme.Heading().Lines(1)
                )
                .Gap(8),
            Row(Theme.Plain("btn_nein", nameof(Close)), Theme.Confirm("guildDonate_button", nameof(OnClickDonate)))
                .Gap(20)
        );
}
