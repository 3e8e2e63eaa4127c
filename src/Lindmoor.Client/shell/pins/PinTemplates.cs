namespace Lindmoor.Client;

/// <summary>The looks of the pins. Each is built once and copied for every use.</summary>
internal static class PinTemplates
{
    private const float IconSize = 42f;
    private const float ShrinkSeconds = 0.15f;
    private const float FlightSeconds = 0.6f;

    public static UIObjectInfoDisplay ProductionFinished => field ??= Pin("pin_basket");
    public static UIObjectInfoDisplay DecorationFinished => field ??= Pin(AtlasManager.ExperienceSymbolName);
    public static UIObjectInfoDisplay DecorationRefill => field ??= Pin("pin_refill");
    public static UIObjectInfoDisplay TaskFinished => field ??= Pin("check");
    public static UIObjectInfoDisplay TreeFinished => field ??= Pin("pin_basket");
    public static UIObjectInfoDisplay ObstacleFinished => field ??= Pin("check");
    public static UIObjectInfoDisplay GetMoney => field ??= Pin(AtlasManager.MoneySymbolName);
    public static UIObjectInfoDisplay MarketplaceWishFulfilled => field ??= Pin("heart");
    public static UIObjectInfoDisplay Present => field ??= Pin("pin_present");
    public static UIObjectInfoDisplay Soccer => field ??= Pin("pin_ball");
    public static UIObjectInfoDisplay NewspaperNewContent => field ??= Pin("pin_newspaper");
    public static UIObjectInfoDisplay Achievement => field ??= Pin("pin_trophy");
    public static UIObjectInfoDisplay GuildMessage => field ??= Pin("mail");

    public static UIObjectInfoDisplay Sleep => field ??= Hanging(Theme.Icon("pin_sleep", IconSize));
    public static UIObjectInfoDisplay Time => field ??= Tag(Theme.Icon(AtlasManager.TimeSymbolName, 26));
    public static UIObjectInfoDisplay Name => field ??= Tag(icon: null);

    // Over an animal the pins float above a small figure, where a finger is more likely to land than on the figure
    // itself: a tap on them is a tap on the animal. Their buttons are given the animal's action when they are made.
    public static UIObjectInfoDisplay AnimalSleep => field ??= Tappable(Theme.Icon("pin_sleep", IconSize));
    public static UIObjectInfoDisplay AnimalTime =>
        field ??= Tag(Theme.Icon(AtlasManager.TimeSymbolName, 26), tappable: true);

    /// <summary>Unseen: marks where on the screen a building is, for the goods that fly to it.</summary>
    public static UIObjectInfoDisplay Marker =>
        field ??= new(new Widget()) { AccurateOffscreenVector = true, SinksWithZoom = false };

    public static UIObjectInfoDisplay FlyingIcon => field ??= Reward();

    private static UIObjectInfoDisplay Pin(string iconKey)
    {
        var icon = Theme.Icon(iconKey, IconSize);
        var button = Theme.Pin(null, icon);
        return Hanging(button, button: button, sprite: icon);
    }

    private static UIObjectInfoDisplay Tag(Sprite? icon, bool tappable = false)
    {
        var label = Theme.Outlined().FontSized(18).Verbatim();
        var plate = Theme.Plate(Row(icon, label).Gap(4));
        return tappable ? Tappable(plate, label) : Hanging(plate, label: label);
    }

    private static UIObjectInfoDisplay Tappable(Widget look, Label? label = null)
    {
        var button = new Button().With(look);
        return Hanging(button, button: button, label: label);
    }

    private static UIObjectInfoDisplay Hanging(
        Widget look,
        Button? button = null,
        Sprite? sprite = null,
        Label? label = null
    )
    {
        var shrink = new ScaleTween
        {
            From = Vector3.One,
            To = Vector3.Zero,
            Duration = ShrinkSeconds,
        };
        var pin = new UIObjectInfoDisplay(Stack(look).Pivoted(Anchor.Bottom))
        {
            ShrinksWithDistance = true,
            InfoDisplayButton = button,
            InfoDisplaySprite = sprite,
            InfoDisplayLabel = label,
            DestructionTween = shrink,
        };

        // A finger that happens to land on a pin can still pan the view, and collects nothing by that.
        look.ClicksOnlyInPlace = true;
        look.Node.Tag = CameraController.UIHitboxExceptionTag;
        return pin.Pivoted(Anchor.Bottom).Animated(shrink);
    }

    private static UIObjectInfoDisplay Reward()
    {
        var icon = new Sprite();
        var flight = new FlightTween { Duration = FlightSeconds, Ease = Ease.In };
        return new UIObjectInfoDisplay(icon)
        {
            InfoDisplaySprite = icon,
            DestructionTween = flight,
            SinksWithZoom = false,
        }.Animated(
            flight,
            new ScaleTween { From = new(1.25f), To = new(0.8f) },
            new AlphaTween { From = 1, To = 0.8f }
        );
    }
}
