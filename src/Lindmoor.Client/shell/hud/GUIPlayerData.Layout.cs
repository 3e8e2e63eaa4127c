/*
 * Lays out the player's level at the top left, money and diamonds at the top right, and a grid of
 * offer buttons below those. Level and Currency each build a plate and attach a UIDigitIncrement
 * to it, which is given the widgets it works on and a spin of the icon. Those counters are kept in
 * fields for the rest of the class. The two offer buttons start hidden.
 */
namespace Lindmoor.Client;

partial class GUIPlayerData
{
    private const float PlateHeight = 40f;
    private const float SpinSeconds = 0.6f;

    private UIDigitIncrement uiPlayerCoins = null!;
    private UIDigitIncrement uiPlayerDiamonds = null!;
    private UIDigitIncrement uiPlayerExperience = null!;
    private Label playerLevelText = null!;
    private UISimpleBar playerExpBar = null!;

    // A fourth would reach down to the wildlife quest's button; further buttons begin a column further in.
    private const int OfferRows = 3;

    private Widget gridSpecialOffers = null!;
    private Button buttonFirstPayment = null!;

    /// <summary>
    /// The icons are made with the object, not in Layout, so Level and Currency can place them and
    /// attach their spins.
    /// </summary>
    public Sprite ExperienceIcon { get; } = Theme.Icon(AtlasManager.ExperienceSymbolName, 82);
    public Sprite MoneyIcon { get; } = Theme.Icon(AtlasManager.MoneySymbolName, 52);
    public Sprite DiamondIcon { get; } = Theme.Icon(AtlasManager.DiamondSymbolName, 52);

    protected override Widget Layout()
    {
        var exchange = Theme.Round("plus", nameof(OnClickCoinConvert)).Sized(44);
        var shop = Theme.Round("plus", nameof(OnClickPayment), Tone.Blue).Sized(44).Named("DiamondShop");
        return Stack(
            Level().Anchored(Anchor.TopLeft, 56, -24),
            Row(
                    Currency(MoneyIcon, 190, exchange, out uiPlayerCoins),
                    Currency(DiamondIcon, 160, shop, out uiPlayerDiamonds)
                )
                .Gap(40)
                .Anchored(Anchor.TopRight, -24, -24),
            gridSpecialOffers = new Grid { Rows = OfferRows, FromRight = true }
                .With(buttonFirstPayment = FirstPaymentButton(), FriendRewardButton())
                .Anchored(Anchor.TopRight, -18, -104)
        );
    }

    /// <summary>A rosette like the offers' own, which stays until the first purchase.</summary>
    private static Button FirstPaymentButton()
    {
        var rosette = Theme.Icon("rosette", 84).Tinted(Color.Hex(0x4BB3E0));
        // Being static, this leaves it to Layout to keep the button in buttonFirstPayment, the
        // handle by which it can be shown.
        return Tap(
                nameof(OnClickFirstPayment),
                rosette.At(0, 8),
                Theme.Icon("Diamond_3", 58).At(0, 9),
                Theme
                    .Plate(Theme.Outlined("firstPayment_hud").FontSized(16))
                    .Pad(10, 0)
                    .Tall(28)
                    .Anchored(Anchor.Bottom)
            )
            .Sized(96, 100)
            .Named("FirstPayment")
            .Hidden();
    }

    private Widget Level()
    {
        // Turns about the z axis, so the icon wheels round in the plane of the screen, while the
        // currency icons turn about the y axis like a flipped coin.
        var spin = Spin(ExperienceIcon, new(0, 0, -360));
        var plate = Theme.Plate(playerExpBar = new UISimpleBar(Tone.Blue)).Pad(14, 4, 4, 4).Sized(236, PlateHeight);
        plate.With(
            Stack(ExperienceIcon, playerLevelText = Theme.Number().FontSized(26).Pad(0, 6, 0, 0))
                .Anchored(Anchor.Left, -46, 2)
        );
        // This counter gets the bar in place of the digit labels that the currencies use. The
        // level number is not handed to it, so playerLevelText has to be set separately.
        uiPlayerExperience = plate.Node.Add(new UIDigitIncrement { SimpleBar = playerExpBar, TweenPlayed = spin });
        return plate;
    }

    private static Widget Currency(Sprite icon, float width, Button? more, out UIDigitIncrement counter)
    {
        var amount = Theme.Number().FontSized(22).Lines(1);
        var change = Theme.Number().FontSized(22).Hidden();
        // The padding keeps the amount clear of what overlaps the plate. A 52-unit icon shifted 20
        // out to the left covers 32 units, and a 44-unit button shifted 4 out to the right covers
        // 40 of the 42 reserved; without a button 12 are enough.
        var plate = Theme.Plate(amount).Pad(32, 0, more is null ? 12 : 42, 0).Sized(width, PlateHeight);
        // The change label hangs below the plate and starts hidden, so it takes no room from the
        // amount.
        plate.With(
            icon.Anchored(Anchor.Left, -20, 0),
            more?.Anchored(Anchor.Right, 4, 0),
            change.Anchored(Anchor.Bottom, 0, -32)
        );
        counter = plate.Node.Add(
            new UIDigitIncrement
            {
                LabelDigit = amount,
                LabelDigitChange = change,
                TweenPlayed = Spin(icon, new(0, 360, 0)),
            }
        );
        return plate;
    }

    /// <summary>
    /// A full turn of 360 degrees ends where it began, so the icon stands upright again afterwards.
    /// The tween sits on the icon's own node and leaves the plate still.
    /// </summary>
    private static Tween Spin(Sprite icon, Vector3 turn) =>
        icon.Node.Add(
            new RotationTween
            {
                From = Vector3.Zero,
                To = turn,
                Duration = SpinSeconds,
            }
        );
}
