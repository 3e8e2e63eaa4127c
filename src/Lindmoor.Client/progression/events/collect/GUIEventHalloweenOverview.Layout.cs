/*
 * Builds the event page: character, picture and texts on top, the progress bar with its tier
 * markers in the middle, and the purchase and spend buttons below. Most icons and texts start
 * empty because they depend on the event that Initialize is given. ShowProgress fills the bar and
 * hides the whole well when no tier has an amount.
 */
namespace Lindmoor.Client;

partial class GUIEventHalloweenOverview
{
    /// <summary>
    /// ShowProgress also places the markers by this width, measured from the centre: with four
    /// tiers the step is 140, so tier 1 stands at -140 and tier 4 at 280, the bar's end.
    /// </summary>
    private const float BarWidth = 560;

    private Label labelHeader = null!;
    private Label labelHead = null!;
    private Label labelDescription = null!;
    private Label labelButton = null!;
    private Label labelProgressAmount = null!;
    private Sprite spriteCharacter = null!;
    private Sprite spriteCharacter2 = null!;
    private Sprite spritePicture = null!;
    private Sprite spriteIcon = null!;
    private Sprite spriteIconButton = null!;
    private Button buttonSpend = null!;
    private Widget buttonPurchase = null!;
    private Widget progress = null!;
    private Widgets.Bar bar = null!;
    /// <summary>
    /// Lies over the bar at the same size, so marker positions and the bar's fill share one scale.
    /// </summary>
    private Widget markers = null!;

    protected override Widget Layout()
    {
        buttonSpend = Theme.Confirm("event_overview_btn", nameof(OnClickSpend)).AtLeast(240);
        // Kept apart because Initialize changes the caption: the same button spends items while
        // the event runs and collects rewards once it has ended.
        labelButton = buttonSpend.Caption;
        // Index 0 moves the icon ahead of the caption, which the button already holds.
        buttonSpend.Add(spriteIconButton = Theme.Icon(null, 40)).Node.SiblingIndex = 0;
        var dialog = Theme.Dialog(
            null,
            close: nameof(Close),
            Row(
                    spriteCharacter = Theme.Icon(null, 210),
                    Column(
                            Stack(
                                spritePicture = new Sprite(null).Sized(440, 150),
                                Theme.Card(spriteIcon = Theme.Icon(null, 84)).Sized(108).Anchored(Anchor.Right, -16)
                            ),
                            labelHead = Theme.Heading().Lines(1).Wide(440),
                            labelDescription = Theme.Body().Lines(4).Wide(440)
                        )
                        .Gap(8)
                )
                .Gap(16),
            progress = Theme.Well(
                Row(
                        Row(
                                spriteCharacter2 = Theme.Icon(null, 56),
                                labelProgressAmount = Theme.Number().FontSized(28).Lines(1).Wide(56)
                            )
                            .Gap(4),
                        Stack(
                                bar = Theme.Bar(Tone.Gold).Sized(BarWidth, 30),
                                markers = new Widget().Sized(BarWidth, 30)
                            )
                            .Sized(BarWidth, 100)
                    )
                    .Gap(16)
                    .Pad(0, 0, 30, 0)
            ),
            Row(
                    buttonPurchase = Theme
                        .Style(Theme.Plain(null, nameof(OnClickOpenPurchase)), Tone.Blue, "event_overview_buy")
                        .Wide(240),
                    buttonSpend
                )
                .Gap(24)
        );
        // The dialog is built without a title, so its title label is kept for Initialize to fill
        // with the event's header.
        labelHeader = dialog.Title;
        return dialog;
    }
}
