namespace Lindmoor.Client;

partial class GUIPonyCustomerElement
{
    private static readonly Vector2 CardSize = new(148, 206);

    internal Button buttonDisplayActiveSlot = null!;
    internal Button buttonDisplayInactiveSlot = null!;
    internal Button buttonDisplayFirstEmptySlot = null!;
    internal Sprite buttonDisplayEmptySlot = null!;
    private Sprite spriteShadow = null!;
    private Sprite spriteIcon = null!;
    private Sprite spriteValid = null!;
    private Sprite spriteOnTour = null!;
    private Label labelMoneyReward = null!;
    private Label labelPointsReward = null!;
    private Label labelTime = null!;
    internal Label labelCooldownDesc = null!;
    private Label labelCooldownCost = null!;
    private Label labelBuyNewSlotCost = null!;
    private Sprite[] spriteQualityBadge = null!;

    protected override Widget Layout()
    {
        spriteQualityBadge = [.. Enumerable.Range(1, PonyTemplates.Qualities).Select(Badge)];
        buttonDisplayActiveSlot = Theme.CardButton(
            nameof(OnClickActiveSlot),
            Stack(
                spriteIcon = Theme.Icon(size: 76),
                spriteValid = Theme.Icon("check", 32).At(44, 32).Hidden(),
                spriteOnTour = Theme.Icon("time", 32).At(44, 32).Hidden()
            ),
            Row(spriteQualityBadge).Gap(2),
            labelTime = Theme.Caption(),
            Price("tarcoin", out labelMoneyReward),
            Price("star", out labelPointsReward)
        );

        // Selecting it switches it off, which must not look as if it were out of reach.
        buttonDisplayActiveSlot.Reacts = false;

        // Only a picture: the whole slot is the button.
        var plus = Theme.Round("plus").Sized(60);
        plus.Tappable = false;

        return Stack(
                spriteShadow = Theme.Icon("glow", 260).At(0, 0).Tinted(Palette.Gold).Hidden(),
                buttonDisplayEmptySlot = Theme.Slot(Theme.Icon("lock", 56)).Filling(),
                buttonDisplayActiveSlot.Filling(),
                buttonDisplayInactiveSlot = Tap(
                        nameof(OnClickSkipCooldown),
                        Theme
                            .Slot(
                                labelCooldownDesc = Theme.Caption(),
                                Spacer(10),
                                Price("Diamant", out labelCooldownCost)
                            )
                            .Filling()
                    )
                    .Filling(),
                buttonDisplayFirstEmptySlot = Tap(
                        nameof(OnClickEmptySlot),
                        Theme
                            .Slot(Theme.Caption("ponyBoard_newSlot"), plus, Price("Diamant", out labelBuyNewSlotCost))
                            .Filling()
                    )
                    .Filling()
            )
            .Sized(CardSize.X, CardSize.Y);
    }

    private static Sprite Badge(int quality) => Theme.Icon($"QualityLevel_{quality}", 30);

    private static PriceTag Price(string icon, out Label amount)
    {
        var tag = Theme.Price(icon);
        amount = tag.Label;
        return tag;
    }
}
