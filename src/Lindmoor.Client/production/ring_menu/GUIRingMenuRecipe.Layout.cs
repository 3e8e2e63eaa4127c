/*
 * Builds the button for one recipe: a background that holds the face, the lock, the offer of
 * another tavern place, the dismiss button and the ingredient bubble. The background starts
 * hidden, and its visibility is what IsInUse reports, so it decides whether the button counts as a
 * place on the ring. Parts for the tavern are built for other recipes too; ClearCustomer hides
 * them whenever Initialize runs.
 */
namespace Lindmoor.Client;

partial class GUIRingMenuRecipe
{
    /// <summary>
    /// ShowIngredients fills this many elements and passes null to those beyond the recipe's list:
    /// two ingredients leave the last two hidden.
    /// </summary>
    private const int MostIngredients = 4;
    private const float Side = 100;

    private Sprite spriteBackground = null!;
    private Button button = null!;
    private Sprite icon = null!;
    /// <summary>
    /// From left to right, in the order in which ShowLibraryStars pairs them with the item levels
    /// of the library.
    /// </summary>
    private List<Sprite> starIcons = null!;
    private Sprite spriteAmountBackground = null!;
    private Label labelAmount = null!;
    private Sprite spriteLock = null!;
    private Label labelLevel = null!;
    private Widget daytimeBadge = null!;
    private Sprite spriteDaytime = null!;
    private Tween tweenHighlight = null!;

    private Widget ingredientBubble = null!;
    private Label labelName = null!;
    private List<IngredientElement> ingredientElements = null!;

    private Sprite plusIcon = null!;
    private Button buttonDismiss = null!;
    private Button buttonAddSlot = null!;
    private Label labelAddSlot = null!;

    protected override Widget Layout()
    {
        DragsCopy = true;
        // Both lists have to exist before the tree is built, because Face and IngredientBubble
        // spread them into it.
        starIcons = [Star(Anchor.TopLeft, x: 16, y: 5), Star(Anchor.Top, y: 10), Star(Anchor.TopRight, x: -16, y: 5)];
        ingredientElements = [.. Enumerable.Range(0, MostIngredients).Select(_ => new IngredientElement())];

        return spriteBackground = new Sprite { Key = "btn_green_round_large" }
            .Sized(Side)
            .Blocking()
            .Hidden()
            .Animated(
                tweenHighlight = new ScaleTween
                {
                    From = Vector3.One,
                    To = new(1.16f),
                    Duration = 0.45f,
                    Style = TweenStyle.PingPong,
                }
            )
            .With(
                button = Face(),
                spriteLock = Theme
                    .Icon("lock", 44)
                    .Anchored(Anchor.Center, y: 2)
                    .With(labelLevel = Theme.Outlined().FontSized(18).Lines(1).Anchored(Anchor.Bottom, y: -32)),
                buttonAddSlot = Tap(nameof(OnClickAddSlot), Theme.Icon("slot_plus", 52), AddSlotPrice()).Filling(),
                buttonDismiss = new Button { Key = "slot_abort", TapArea = Rect.Around(Vector2.Zero, new(44, 44)) }
                    .Calling(nameof(OnClickDismiss))
                    .Anchored(Anchor.TopRight, 5, 5),
                Stack(ingredientBubble = IngredientBubble()).Anchored(Anchor.Top)
            );
    }

    /// <summary>One of three stars in an arc over the top, the middle one highest.</summary>
    private static Sprite Star(Vector2 corner, float x = 0, float y = 0) =>
        Theme.Icon("star", 24).Anchored(corner, x, y);

    /// <summary>A tag that hangs from the bottom of the button.</summary>
    private static Sprite Tag() =>
        new Sprite { Key = "anzahl" }
            .AtLeast(42, 28)
            .Pad(10, 0)
            .Anchored(Anchor.Bottom, y: -10);

    /// <summary>
    /// The tap area is larger than the 100 wide button and shifted by 10 toward the amount tag,
    /// which hangs out below. The background has the same picture, and SetEventBackgroundSprites
    /// changes both together.
    /// </summary>
    private Button Face() =>
        new Button { Key = "btn_green_round_large", TapArea = Rect.Around(new(0, -10), new(110, 110)) }
            .Filling()
            .With(
                icon = Theme.Icon(null, 66).Anchored(Anchor.Center, y: 4),
                spriteAmountBackground = Tag().With(labelAmount = Theme.Number().FontSized(20).Lines(1)),
                daytimeBadge = new Sprite("ring_daytime")
                    .Sized(42)
                    .Anchored(Anchor.TopLeft, -7, 5)
                    .With(spriteDaytime = Theme.Icon("Moon", 30)),
                plusIcon = Theme.Icon("slot_plus", 32).Anchored(Anchor.TopRight, 2)
            )
            .With([.. starIcons]);

    /// <summary>
    /// The price stays blank until ShowAddSlot writes it.
    /// </summary>
    private Sprite AddSlotPrice() =>
        Tag()
            .InRow(Theme.Icon(AtlasManager.DiamondSymbolName, 22), labelAddSlot = Theme.Number().FontSized(18).Lines(1))
            .Gap(4);

    /// <summary>
    /// Anchored by its bottom to a stack at the top of the button, so it stands above the finger
    /// that opens it. ShowIngredients and HideIngredients switch it.
    /// </summary>
    private Widget IngredientBubble() =>
        new Sprite { Key = "ring_bubble" }
            .InColumn(labelName = Theme.Caption().FontSized(22).Lines(1), Row([.. ingredientElements]).Gap(8))
            .Gap(2)
            .Pad(14, 6, 14, 12)
            .Anchored(Anchor.Bottom, y: 10)
            .Hidden()
            .With(new Sprite { Key = "ring_bubble_tip" }.Anchored(Anchor.Bottom, 0, -10));
}
