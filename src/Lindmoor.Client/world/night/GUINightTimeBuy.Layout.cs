namespace Lindmoor.Client;

partial class GUINightTimeBuy
{
    private Label labelDescription = null!;
    private Button buttonOkay = null!;
    private Button buttonBuy = null!;

    protected override Widget Layout() =>
        Theme.Dialog(
            "nighttime_overview_head",
            close: nameof(Close),
            Row(
                    Theme.Card(Theme.Icon(AtlasManager.BuildingIcon(StructureTypes.Lighthouse), 170)),
                    labelDescription = Theme.Body().Left().Wide(380)
                )
                .Gap(20),
            buttonBuy = Theme.Pay("nighttime_overview_btnBuild", nameof(Buy)),
            buttonOkay = Theme.Confirm("Okay", nameof(Close))
        );
}
