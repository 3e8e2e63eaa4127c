/*
 * Stacks the pay button and a hidden Okay button in the same place, so that Open can show the one
 * that fits the player's level and hide the other.
 */
namespace Lindmoor.Client;

partial class GUIBuyGuild
{
    private Label labelDescription = null!;
    private Button buttonBuy = null!;
    private Button buttonOkay = null!;

    protected override Widget Layout() =>
        Prompt.Dialog(
            "popup_buyguild_head",
            Prompt.Picture(AtlasManager.BuildingIcon(GuildManager.GuildBuildingID)),
            labelDescription = Theme.Body("popup_buyguild_overview"),
            Stack(
                buttonBuy = Theme.Pay("popup_buyguild_btn", nameof(Buy)).Named("BuyGuild"),
                buttonOkay = Theme.Confirm("Okay", nameof(Close)).Hidden()
            )
        );
}
