/*
 * Builds the dialog for the chosen entry: a description, a framed list that scrolls sideways, a
 * picture and a pay button. The code in the other half of the class fills table, the row inside
 * scrollView, anew for each entry.
 */
namespace Lindmoor.Client;

partial class GUIShopInfo
{
    private Sprite spriteIcon = null!;
    private Label labelHeader = null!;
    private Label labelDescription = null!;
    private Label labelDecorationAmount = null!;
    private Label labelDecorationExperience = null!;
    /// <summary>
    /// Sits beside the list inside the frame scrollViewGO, so it can show only while the frame
    /// does.
    /// </summary>
    private Widget decorationYield = null!;
    private Widget scrollViewGO = null!;
    private Widget table = null!;
    private ScrollView scrollView = null!;
    private Button buttonBuy = null!;

    protected override Widget Layout()
    {
        // The dialog's close control calls Close by name, which also lifts the click block.
        var dialog = Theme.Dialog(
            null,
            close: nameof(Close),
            Stack(
                    Stack(
                            labelDescription = Theme.Body().Sized(540, 100),
                            scrollViewGO = Theme
                                .Well(
                                    Row(scrollView = Theme.ScrollSideways(table = Row()).Tall(108).Grow(), Yield())
                                        .Tall(108)
                                )
                                .Wide(570)
                                .At(-99, -2),
                            Theme.Card(spriteIcon = Theme.Icon(size: 140)).Sized(184, 168).At(292, 92),
                            buttonBuy = Theme.Pay(null, nameof(OnClickBuy)).Wide(184).At(292, -36)
                        )
                        .At(0, -52)
                )
                .Sized(770, 254)
        );
        // The dialog is created without a title text; its label is kept so that UpdateOuterWindow
        // can set the entry's name.
        labelHeader = dialog.Title;
        return dialog;
    }

    private Widget Yield() =>
        decorationYield = Column(
                Row(Theme.Icon("Icon_drops", 40), labelDecorationAmount = Theme.Heading()),
                Row(Theme.Icon(AtlasManager.ExperienceSymbolName, 40), labelDecorationExperience = Theme.Heading())
            )
            .Aligned(x: Align.Start);
}
