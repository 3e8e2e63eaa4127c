/*
 * Builds the widget tree of a shop tile and keeps the widgets that change with the entry. Rival
 * pieces, such as the two currency icons and the two buttons, are all created here, and the other
 * half of the class only switches their visibility, text and colour. The fields are null until
 * Layout has run, so it must come before Initialize.
 */
namespace Lindmoor.Client;

partial class GUIShopElement
{
    /// <summary>
    /// Shared by the button footers, the price row and the obstacle tag. The tag starts at 44 + 12
    /// = 56, just above a footer that starts at 10 and ends at 54.
    /// </summary>
    private const float FooterHeight = 44;

    /// <summary>
    /// Tints both the icon and its background while the level is too low; ShowPrice sets them back.
    /// </summary>
    private readonly Color colorBackgroundInvalid = Theme.Dimmed;
    private readonly Color colorBackgroundEvent = Palette.Yellow;

    private Label labelName = null!;
    private Label labelCount = null!;
    private Label labelPrice = null!;
    private Label labelNextLevelMissing = null!;
    private Label labelDiscount = null!;
    private Widget labelNewItem = null!;
    /// <summary>
    /// Holds labelNextLevelMissing, so hiding the tag hides its text too. The discount background
    /// holds labelDiscount in the same way.
    /// </summary>
    private Widget obstacleTag = null!;
    private Sprite spriteLock = null!;
    private Sprite spriteIcon = null!;
    private Sprite spriteIconBackground = null!;
    private Sprite spriteDiamond = null!;
    private Sprite spriteMoney = null!;
    private Sprite spriteQualityLevel = null!;
    private Sprite spriteDiscountBackground = null!;
    /// <summary>
    /// This and buttonLevelMissing both fill the tile, so just one of them may be visible at a
    /// time.
    /// </summary>
    private Button buttonBuy = null!;
    private Button buttonLevelMissing = null!;

    protected override Widget Layout() =>
        Stack(
                spriteIconBackground = Theme.Card().Filling(),
                spriteIcon = Theme.Icon(size: 112).Anchored(Anchor.Top, y: -30),
                labelName = Theme.Caption().Lines(1).Wide(168).Anchored(Anchor.Top, y: -6),
                labelCount = Theme.Haloed().Anchored(Anchor.TopRight, -8, -32),
                spriteQualityLevel = Theme.Icon(size: 40).Anchored(Anchor.Right, -8, -14),
                spriteLock = Theme.Icon("lock", 48).Anchored(Anchor.Center, y: 10),
                obstacleTag = new Sprite("anzahl")
                    .Tall(28)
                    .Pad(10, 0)
                    .With(labelNextLevelMissing = Theme.Outlined().FontSized(16).Lines(1))
                    .Anchored(Anchor.Bottom, y: FooterHeight + 12),
                buttonBuy = WholeTile(nameof(OnClickBuy), footer: "button_green"),
                buttonLevelMissing = WholeTile(nameof(OnClickNotEnoughLevel), footer: "button_plain"),
                Row(
                        labelPrice = Theme.Outlined().Lines(1),
                        spriteMoney = Theme.Icon(AtlasManager.MoneySymbolName, 28),
                        spriteDiamond = Theme.Icon(AtlasManager.DiamondSymbolName, 28)
                    )
                    .Gap(6)
                    .Tall(FooterHeight)
                    .Anchored(Anchor.Bottom, y: 12),
                labelNewItem = new Sprite("badge")
                    .Tall(28)
                    .Pad(9, 0)
                    .With(Theme.Outlined("shop_new").FontSized(16))
                    .Anchored(Anchor.TopLeft, 4, -30),
                spriteDiscountBackground = Theme
                    .Icon(size: 66)
                    .With(labelDiscount = Theme.Number())
                    .Anchored(Anchor.Left, 2, -4)
            )
            .Sized(184, 200);

    // The whole tile takes the tap, though only its footer looks like a button.
    private static Button WholeTile(string handler, string footer)
    {
        var button = Tap(handler, new Sprite(footer).Sized(160, FooterHeight).Anchored(Anchor.Bottom, y: 10));
        button.SoundKey = "ui_click";
        return button.Filling();
    }
}
