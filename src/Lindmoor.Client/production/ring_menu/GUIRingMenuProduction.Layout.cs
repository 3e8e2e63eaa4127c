/*
 * Builds the widgets of one slot: four cards stacked at the same size for a running production, a
 * free place, a recipe preview and the offer of one more slot. Layout fills the fields while the
 * tree is being built, so nothing may read them before it has run. Which card shows, and what it
 * says, is decided later through those fields, mainly by Initialize and UpdateInfo. Buttons are
 * tied to their handlers by method name.
 */
namespace Lindmoor.Client;

partial class GUIRingMenuProduction
{
    private Widget busyView = null!;
    private Sprite icon = null!;
    private Widget particleFinish = null!;
    private Bar progressBar = null!;
    private Label labelCollect = null!;
    private Widget timeDisplay = null!;
    private Label timeText = null!;
    private UIChangeTimerOverTime timeCountDown = null!;
    private Tween tweenServantAccelerated = null!;
    private Button buttonProgressBar = null!;
    private Button buttonInstantFinish = null!;
    private Button buttonAbortProduction = null!;

    private Widget freeView = null!;
    private Sprite spriteEmptySlotGraphic = null!;
    private Button buttonSellAnimal = null!;
    private Button buttonSetSkin = null!;

    private Widget containerNextProduction = null!;
    private Label labelNextProductionTime = null!;
    private Label labelNextProductionExp = null!;
    private Label labelNextProductionItem = null!;
    private Sprite spriteNextProductionItem = null!;
    private Tween tweenPreview = null!;

    public Button ButtonUpgrade { get; private set; } = null!;

    /// <summary>
    /// The tween belongs to the whole stack, so it scales whichever card is showing.
    /// </summary>
    protected override Widget Layout() =>
        Stack(
                busyView = BusyCard(),
                freeView = FreeCard(),
                containerNextProduction = PreviewCard(),
                ButtonUpgrade = UpgradeCard()
            )
            .Sized(116, 128)
            .Animated(
                tweenPreview = new ScaleTween
                {
                    From = Vector3.One,
                    To = new(1.4f),
                    Duration = 0.12f,
                    Ease = Ease.Out,
                }
            );

    private static Widget Card(string key) =>
        new Sprite { Key = key }
            .Filling()
            .Blocking();

    /// <summary>
    /// The tap area is a fixed 48 by 48 around the button's origin and does not follow the picture,
    /// so a new sprite under the same key leaves the target as it was.
    /// </summary>
    private static Button Knob(string key, string handler) =>
        new Button
        {
            Key = key,
            SoundKey = Theme.ClickSound,
            TapArea = Rect.Around(Vector2.Zero, new(48, 48)),
        }.Calling(handler);

    /// <summary>
    /// The icon and label come in ready-made, so that PreviewCard can assign its fields inside the
    /// call.
    /// </summary>
    private static Widget PreviewLine(Sprite icon, Label label) =>
        Row(icon, label.FontSized(16).Lines(1).Left().Grow()).Gap(4);

    /// <summary>
    /// Despite its name, buttonProgressBar fills the whole card, so a finished production is
    /// collected by a tap anywhere on it that no other button takes. The rays turn 360 degrees in 9
    /// seconds, 40 a second, and end at the angle they began with, so the loop has no jump. They
    /// turn from the start, and UpdateInfo merely shows or hides them.
    /// </summary>
    private Widget BusyCard() =>
        Card("slot_busy")
            .With(
                particleFinish = Theme
                    .Icon("slot_rays", 108)
                    .Anchored(Anchor.Top, y: 4)
                    .Animated(
                        new RotationTween
                        {
                            From = Vector3.Zero,
                            To = new(0, 0, -360),
                            Duration = 9,
                            Style = TweenStyle.Loop,
                            Enabled = true,
                        }
                    ),
                icon = Theme.Icon(null, 66).Anchored(Anchor.Top, y: -10),
                buttonProgressBar = Tap(nameof(OnClickCollect)).Filling(),
                Progress(),
                buttonAbortProduction = Knob("slot_abort", nameof(OnClickAbort)).Anchored(Anchor.TopRight, 7, 7)
            );

    /// <summary>The bar along the bottom, with the time left on it and the button to finish at once below.</summary>
    private Widget Progress() =>
        Stack(
                progressBar = Theme.Bar().Filling(),
                labelCollect = Theme.Outlined("ringMenu_collect").FontSized(17).Lines(1).Anchored(Anchor.Center),
                timeDisplay = Stack(
                        TimeText().Anchored(Anchor.Center),
                        buttonInstantFinish = Knob("slot_finish", nameof(OnClickFinishInstant))
                            .Anchored(Anchor.Top, y: -32)
                    )
                    .Filling()
            )
            .Sized(104, 30)
            .Anchored(Anchor.Bottom, y: 22);

    /// <summary>
    /// The label shrinks from 1.6 to its normal size over CountDownSeconds, the same span in which
    /// the shown time runs down, so both end together.
    /// </summary>
    private Label TimeText()
    {
        timeText = Theme
            .Number()
            .FontSized(17)
            .Lines(1)
            .Animated(
                tweenServantAccelerated = new ScaleTween
                {
                    From = new(1.6f),
                    To = Vector3.One,
                    Duration = CountDownSeconds,
                    Ease = Ease.In,
                }
            );
        // Added to the label's own node, which is why the label has to be made first.
        timeCountDown = timeText.Node.Add(new UIChangeTimerOverTime());
        return timeText;
    }

    private Widget FreeCard() =>
        Card("slot_free")
            .With(
                spriteEmptySlotGraphic = Theme.Icon(null, 92).Anchored(Anchor.Center, y: 4),
                buttonSetSkin = Knob("slot_skin", nameof(OnClickSetSkin)).Anchored(Anchor.BottomLeft, 9, -18),
                buttonSellAnimal = Knob("slot_sell", nameof(OnClickSellAnimal)).Anchored(Anchor.BottomRight, -9, -18)
            );

    /// <summary>
    /// The experience and time icons are constant, so the item's sprite alone is kept in a field,
    /// to be changed with the recipe.
    /// </summary>
    private Widget PreviewCard() =>
        Card("slot_preview")
            .InColumn(
                PreviewLine(spriteNextProductionItem = Theme.Icon(null, 26), labelNextProductionItem = Theme.Number()),
                PreviewLine(Theme.Icon(AtlasManager.ExperienceSymbolName, 26), labelNextProductionExp = Theme.Number()),
                PreviewLine(Theme.Icon(AtlasManager.TimeSymbolName, 22), labelNextProductionTime = Theme.Number())
            )
            .Gap(8)
            .Pad(8, 12, 4, 14);

    /// <summary>
    /// The card is itself the button, so the tap works on its full area, and Initialize shows or
    /// hides it through ButtonUpgrade.
    /// </summary>
    private Button UpgradeCard() =>
        new Button { Key = "slot_upgrade", SoundKey = Theme.ClickSound }
            .Filling()
            .Calling(nameof(OnClickUpgrade))
            .With(
                Theme.Icon("slot_plus", 56).Anchored(Anchor.Top, y: -20),
                Theme.Outlined("ringMenu_upgrade").FontSized(18).Lines(1).Anchored(Anchor.Bottom, y: 20)
            );
}
