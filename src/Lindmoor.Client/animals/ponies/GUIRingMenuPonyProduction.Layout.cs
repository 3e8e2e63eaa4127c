/*
 * Builds the widget tree of one pony slot and keeps its parts in fields, which the state logic
 * then shows, hides and fills. Layout has to run before Initialize or UpdateInfo, since the fields
 * are null until the tree is built. Nearly everything lies stacked in the same area, so the parts
 * of one state share their place with those of another and rely on Initialize to show the right
 * set.
 */
namespace Lindmoor.Client;

partial class GUIRingMenuPonyProduction
{
    /// <summary>
    /// The pony while it eats or rides. Tired and ready ponies are drawn by spriteEmptySlotGraphic
    /// instead.
    /// </summary>
    private Sprite icon = null!;
    /// <summary>
    /// Holds both the time text and the button to finish at once, so a ride can show them without
    /// the progress bar.
    /// </summary>
    private Widget timeDisplay = null!;
    private Label timeText = null!;
    private Bar progressBar = null!;
    /// <summary>
    /// Fills the whole slot and calls the same handler as the small finish button.
    /// </summary>
    private Button buttonProgressBar = null!;
    private Button buttonInstantFinish = null!;
    private Sprite spritePlus = null!;
    private Sprite spriteOnTour = null!;
    /// <summary>
    /// Has no picture of its own here; Initialize gives it the icon of the fodder being eaten.
    /// </summary>
    private Sprite spriteEating = null!;
    private Sprite spriteSleeping = null!;
    /// <summary>
    /// Its key is built from the pony's PonyID, and it shows whenever the slot has a pony.
    /// </summary>
    private Sprite spriteQualityLevel = null!;
    /// <summary>
    /// Appears on a tired pony while a fodder is held, with the length of that meal in
    /// labelNextProductionTime.
    /// </summary>
    private Widget containerNextProduction = null!;
    internal Label labelNextProductionTime = null!;
    private Label labelName = null!;
    private Button buttonAbortProduction = null!;
    private Button buttonSellAnimal = null!;
    private Button buttonSetSkin = null!;
    private Button buttonUpgrade = null!;
    /// <summary>
    /// Despite the name it also shows the pony itself when it is tired or ready. A slot in state
    /// None shows the stable's icon here.
    /// </summary>
    private Sprite spriteEmptySlotGraphic = null!;

    /// <summary>Where a dropped fodder feeds this pony.</summary>
    public Sprite DropArea { get; private set; } = null!;

    /// <summary>
    /// The assignments inside the expression fill the fields while the tree is built, so a widget
    /// added here without one cannot be switched by state later. Icons created with a null key get
    /// their picture from Initialize or from SetGraphicForEmptySlot.
    /// </summary>
    protected override Widget Layout() =>
        Stack(
                DropArea = new Sprite { Key = "slot_free" }
                    .Filling()
                    .Blocking(),
                spriteEmptySlotGraphic = Theme.Icon(null, 96).Anchored(Anchor.Center, y: 8),
                icon = Theme.Icon(null, 78).Anchored(Anchor.Top, y: -8),
                spriteQualityLevel = Theme.Icon(null, 30).Anchored(Anchor.TopLeft, 10, -8),
                spriteEating = Theme.Icon(null, 36).Anchored(Anchor.TopRight, -8, -44),
                spriteOnTour = Theme.Icon("Arrow_Right", 34).Anchored(Anchor.TopRight, -8, -44),
                spriteSleeping = Theme.Icon("pin_sleep", 40).Anchored(Anchor.TopRight, -6, -6),
                labelName = Theme.Outlined().FontSized(17).Lines(1).Anchored(Anchor.Bottom, y: 50),
                buttonProgressBar = Tap(nameof(OnClickFinishInstant)).Filling(),
                Progress(),
                buttonAbortProduction = Knob("slot_abort", nameof(OnClickAbort)).Anchored(Anchor.TopRight, 7, 7),
                buttonSetSkin = Knob("slot_skin", nameof(OnClickSetSkin)).Anchored(Anchor.BottomLeft, 9, -18),
                buttonSellAnimal = Knob("slot_sell", nameof(OnClickSellAnimal)).Anchored(Anchor.BottomRight, -9, -18),
                buttonUpgrade = new Button { Key = "slot_upgrade", SoundKey = Theme.ClickSound }
                    .Filling()
                    .Calling(nameof(OnClickUpgrade))
                    .With(Theme.Outlined("ringMenu_upgrade").FontSized(18).Lines(1).Anchored(Anchor.Bottom, y: 20)),
                spritePlus = Theme.Icon("slot_plus", 56).Anchored(Anchor.Top, y: -20),
                containerNextProduction = new Sprite { Key = "slot_preview" }
                    .Filling()
                    .InColumn(
                        Theme.Icon(AtlasManager.TimeSymbolName, 30),
                        labelNextProductionTime = Theme.Number().FontSized(18).Lines(1)
                    )
                    .Gap(6)
                    .Pad(8, 18, 8, 14)
            )
            .Sized(140, 150);

    /// <summary>
    /// Gives the small round-the-edge buttons one common tap area around their origin, whatever
    /// picture the key names, so a knob with a smaller picture is as easy to hit.
    /// </summary>
    private static Button Knob(string key, string handler) =>
        new Button
        {
            Key = key,
            SoundKey = Theme.ClickSound,
            TapArea = Rect.Around(Vector2.Zero, new(48, 48)),
        }.Calling(handler);

    /// <summary>The bar along the bottom, with the time left on it and the button to finish at once above.</summary>
    private Widget Progress() =>
        Stack(
                progressBar = Theme.Bar().Filling(),
                timeDisplay = Stack(
                        timeText = Theme.Number().FontSized(17).Lines(1).Anchored(Anchor.Center),
                        buttonInstantFinish = Knob("slot_finish", nameof(OnClickFinishInstant))
                            .Anchored(Anchor.Top, y: -32)
                    )
                    .Filling()
            )
            .Sized(124, 30)
            .Anchored(Anchor.Bottom, y: 22);
}
