/*
 * Spreads six recipe buttons along an ellipse and animates them into place. ShowPaging sets the
 * arrows and notes the page, while OnLateFrame counts the buttons in use, advances unfolded from 0
 * to 1 and hands the eased value to Fan, which moves and scales the buttons. Enabling the view or
 * changing the page sets unfolded back to 0, and the next late frame starts the motion again.
 */
namespace Lindmoor.Client;

/// <summary>
/// A page of recipe buttons, threaded like beads on a ring around the selected building. Those in use gather at the
/// top, and fan out from there when the menu opens or turns a page.
/// </summary>
internal sealed class RecipeRing(Callback previous, Callback next) : View
{
    public const int PageSize = 6;

    private const float DegreesApart = 27;
    private const float ArrowDegrees = 97;
    private const float UnfoldSeconds = 0.28f;
    private static readonly Vector2 Radius = new(300, 205);

    private Sprite band = null!;
    private Button scrollDownButton = null!;
    private Button scrollUpButton = null!;
    private float unfolded;
    private int shownPage;
    private int placed;

    public List<GUIRingMenuRecipe> Buttons { get; } =
    [.. Enumerable.Range(0, PageSize).Select(_ => new GUIRingMenuRecipe())];

    /// <summary>The inside of the ring. Its tweens play while a recipe is dragged.</summary>
    public Sprite DropArea { get; private set; } = null!;

    public void ShowPaging(int page, int pages)
    {
        // Pages count from 0: of three pages, page 0 disables the left arrow and page 2 the right
        // one. A single page hides both.
        scrollDownButton.Visible = scrollUpButton.Visible = pages > 1;
        scrollDownButton.Enabled = page > 0;
        scrollUpButton.Enabled = page < pages - 1;
        // Refilling the page already shown leaves unfolded alone, so the buttons don't fan out
        // again on a mere refresh.
        if (page != shownPage)
            (shownPage, unfolded) = (page, 0);
    }

    protected override Widget Layout() =>
        Stack(
                band = new Sprite { Key = "ring_band" }.At(0, 45),
                DropArea = new Sprite { Key = "ring_drop", Alpha = 0 }
                    .At(0, -10)
                    .Blocking()
                    .Animated(
                        new AlphaTween
                        {
                            From = 0,
                            To = 1,
                            Duration = 0.15f,
                        },
                        new ScaleTween
                        {
                            From = Vector3.One,
                            To = new(1.04f),
                            Duration = 0.15f,
                        }
                    ),
                scrollDownButton = PageButton("Arrow_Left", previous, -ArrowDegrees),
                scrollUpButton = PageButton("Arrow_Right", next, ArrowDegrees)
            )
            .With([.. Buttons.Select(button => button.At(0, 0))])
            .At(0, -10);

    protected override void OnEnable() => unfolded = 0;

    protected override void OnLateFrame()
    {
        var inUse = 0;
        foreach (var button in Buttons)
            inUse += button.IsInUse ? 1 : 0;
        // Once unfolded, the ring is laid out again only when the number of buttons in use
        // changes. As unfolded is then already 1, they go straight to their new places without a
        // second animation.
        if (unfolded >= 1 && inUse == placed)
            return;

        placed = inUse;
        unfolded = MathF.Min(unfolded + Time.Delta / UnfoldSeconds, 1);
        // The band fades in with the first page but stays opaque on later ones, so that turning
        // forward doesn't make it blink.
        band.Alpha = MathF.Max(unfolded, shownPage > 0 ? 1 : 0);
        Fan(Ease.Overshoot.At(unfolded));
    }

    private static Button PageButton(string icon, Callback turn, float degrees)
    {
        var place = OnRing(degrees);
        var button = Theme.Round(icon).At(place.X, place.Y);
        button.Click.Add(turn);
        return button;
    }

    /// <param name="degrees">Clockwise from the top.</param>
    private static Vector2 OnRing(float degrees)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        // An ellipse rather than a circle: 0 degrees gives (0, 205) and 90 degrees gives (300, 0).
        return Radius * new Vector2(sin, cos);
    }

    private void Fan(float spread)
    {
        for (var i = 0; i < Buttons.Count; i++)
        {
            // Centres the buttons in use on the top: three stand at -27, 0 and 27 degrees, six run
            // from -67.5 to 67.5, short of the arrows at 97. This takes those in use to come first
            // in Buttons.
            var degrees = (i - (placed - 1) / 2f) * DegreesApart;
            Buttons[i].Node.LocalPosition = new(OnRing(degrees * spread), 0);
            Buttons[i].Node.LocalScale = new(0.4f + 0.6f * spread);
        }
    }
}
