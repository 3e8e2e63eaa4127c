/*
 * Builds the store window of GUIStorageMenu: a hint, a scrolling grid of cells, and a row with the
 * fill bar, the tool shop button and the upgrade button. The title stays blank and the grid empty
 * until Initialize knows which store is open.
 */
namespace Lindmoor.Client;

partial class GUIStorageMenu
{
    private Label labelHeader = null!;
    private Label labelHint = null!;
    private ScrollView scrollviewItemElements = null!;
    private Grid itemGrid = null!;
    private UISimpleBar progressBarCapacity = null!;
    /// <summary>
    /// Pulses the fill bar between white and a darker shade; ShowFill enables it only when the
    /// store is full.
    /// </summary>
    private Tween tweenFull = null!;
    private Button buttonBuyTools = null!;
    private GUIUpgradeButton buttonUpgrade = null!;

    protected override Widget Layout()
    {
        var dialog = Theme.Dialog(
            null,
            close: nameof(OnClickClose),
            labelHint = Theme.Note().FontSized(19),
            Theme.Well(
                scrollviewItemElements = Theme
                    .Scroll(itemGrid = new Grid(columns: 4, cellWidth: 150, cellHeight: 112))
                    .Tall(360)
            ),
            Row(
                Column(Theme.Caption("storage_capacity").Left(), progressBarCapacity = new(Tone.Green)).Gap(4).Grow(),
                buttonBuyTools = Theme.Plain("storage_buyTools", nameof(OnClickBuyTools)),
                buttonUpgrade = new()
            )
        );
        labelHeader = dialog.Title;
        progressBarCapacity.Bar.Animated(
            tweenFull = new ColorTween
            {
                From = Color.White,
                To = Color.White.Shaded(0.75f),
                Duration = 0.5f,
                Style = TweenStyle.PingPong,
            }
        );
        return dialog;
    }
}
