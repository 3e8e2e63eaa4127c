/*
 * Covers the visible side of the utility code: scaling and button transitions, reused list views,
 * sheet icons, material animators and operations on texture pixels. Tests advance time by stepping
 * the host, so the expected values follow from frame length and duration. The texture tests need
 * no frames and compare pixels directly. Errors logged on the way fail the test in
 * UtilTest.Dispose unless ExpectError has taken them out.
 */
using Lindmoor.Client.Util.Extensions;
using Lindmoor.Client.Util.MaterialAnimations;
using Lindmoor.Client.Util.Services;
using Lindmoor.Client.Util.TextureActions;
using Lindmoor.Client.Util.Ui;

namespace Lindmoor.Client.Util.Tests;

public sealed class PresentationTests : UtilTest
{
    private static readonly Color red = new(1, 0, 0);

    [Fact]
    public void A_scaling_eases_to_its_very_target_and_gives_way_to_the_next()
    {
        var (card, ends) = (Canvas.Add(new Widget()), 0);
        Host.StepBy(0.1f);
        // The next call takes over before this one gets a frame. Its callback would add 100, so an
        // ends of 1 proves that it is dropped.
        card.FadeScaling(5, 9, () => ends += 100);
        card.FadeScaling(0, 0.25f, () => ends++, fadeAlpha: 0);
        // The scale follows cos(t * 90°) with t = elapsed / 0.25: 0.1 s gives cos 36° = 0.809 and
        // 0.2 s gives cos 72° = 0.309. At 0.3 s t is capped at 1, so the scale is exactly 0.
        foreach (var scale in new[] { 0.809f, 0.309f, 0, 0 })
        {
            Host.StepBy(0.1f);
            Assert.Equal(scale, card.Node.LocalScale.X, 0.001f);
        }
        Assert.Equal((0, 1), (card.Alpha, ends));

        card.FadeScaling(2, time: 0);
        Assert.Equal(new Vector3(2), card.Node.LocalScale);
    }

    [Fact]
    public void Views_are_reused_by_position_and_can_be_bound_over_several_frames()
    {
        var (template, views, made) = (new Widget(), new List<Widget>(), 0);
        // Two views are bound per frame, the first two already inside Run, so five letters need
        // two more steps.
        Canvas.Run(UiExtensions.UpdateUiList(template, Canvas.Node, "abcde", views, 2, Name, _ => made++));
        Assert.Equal("ab", Shown());
        Host.Step();
        Assert.Equal("abcd", Shown());
        Host.Step();

        UiExtensions.UpdateUiList(template, Canvas.Node, "xy", views, Name, _ => made++);
        Assert.Equal(("xy", 5), (Shown(), views.Count));
        // Without caching, surplus views are removed instead of hidden: three children remain, and
        // made stays 5 because existing views are bound again.
        UiExtensions.UpdateUiList(template, Canvas.Node, "uvw", views, Name, _ => made++, cacheRenderers: false);
        Assert.Equal(("uvw", 3, 5), (Shown(), Canvas.Node.ChildCount, made));

        static void Name(Widget view, char letter) => view.Node.Name = $"{letter}";
        string Shown() => string.Concat(views.Where(view => view.Visible).Select(view => view.Node.Name));
    }

    [Fact]
    public void A_button_wears_shades_of_its_colour_under_the_mouse_and_while_pressed()
    {
        var button = Canvas.Add(new Button().Sized(80).At(0, 0));
        button.SetColor(red);
        Assert.Equal("FF0000", Settled());
        MoveTo(button);
        // Hovering moves the colour 45% towards white (0.45 * 255 = 115, 73 in hex), and pressing
        // scales it by 0.7 (179, B3 in hex).
        Assert.Equal("FF7373", Settled());
        Press(button);
        Assert.Equal("B30000", Settled());
        Lift();

        string Settled()
        {
            Host.Step(6);
            return button.Color.Hex();
        }
    }

    [Fact]
    public void An_icon_of_a_sheet_is_shown_sized_and_read()
    {
        var sheet = Texture.Paint(8, 8, (x, y) => (x, y) == (5, 7) ? red : Color.White);
        SpriteSheets.Add("tools", sheet, ("rake", new(0, 0, 4, 8)), ("hoe", new(4, 6, 4, 2)));
        var (image, shown) = (new Sprite(), new List<SheetSprite?>());
        image.LoadSprite(new Icon { IconName = "hoe" }, shown.Add);
        // The longer side becomes 50 and the 4 by 2 shape is kept, hence a height of 25.
        image.ScaleNative(50);
        Assert.Equal(new Vector2(50, 25), image.Size);
        // The offset counts from the sprite's centre, at (6, 7) in the sheet, so -1 reaches the
        // red pixel at (5, 7).
        Assert.Equal(red, SpriteColorPicker.PickSpriteColor(shown[0]!, new(-1, 0)));

        image.LoadSprite(new Icon { IconName = "" }, shown.Add);
        image.LoadSprite(new Icon { IconName = "Hoe" }, shown.Add);
        // Of the two loads without a match, one calls back with null and the other not at all, and
        // the key ends up cleared.
        Assert.Equal((2, null, null), (shown.Count, shown[1], image.Key));
    }

    [Theory]
    [InlineData("Loop", false, 0.25f)]
    [InlineData("Ping", false, 0.75f)]
    [InlineData("Once", false, 1)]
    [InlineData("Once", true, 0)]
    public void An_animator_runs_its_curve_on_a_material_of_its_own(string type, bool inverse, float expected)
    {
        var view = Scene.Add(new MeshView());
        var animator = new MaterialFloatAnimator
        {
            Value = nameof(Material.Sway),
            EndValue = 1,
            Duration = 2,
            TypeOfAnimation = Enum.Parse<AnimationType>(type),
            PlayInverse = inverse,
        };
        var finishes = 0;
        animator.EventAnimationFinished.Add(() => finishes++);
        view.Node.With(animator, new MaterialTextureOffset { Speed = new(4, 0), Duration = 10 });
        // Six frames of 0.5 s count as 2.5 s of animation. With a duration of 2, Loop is 0.5 s
        // into its second run (0.25) and Ping 0.5 s into its way back (0.75). The texture offset
        // is 4 * 2.5 / 10 = 1.
        for (var frame = 0; frame < 6; frame++)
            Host.StepBy(0.5f);

        Assert.Equal(expected, view.Material.Sway, 0.001f);
        Assert.Equal(1, view.Material.TextureOffset.X, 0.001f);
        Assert.Equal(Vector2.Zero, Material.Standard.TextureOffset);
        Assert.Equal(type == "Loop" ? 0 : 1, finishes);
    }

    [Fact]
    public void A_shared_material_gets_its_start_value_back_and_without_any_nothing_is_animated()
    {
        var shared = new Material();
        var animator = Scene.Add(
            new MaterialFloatAnimator
            {
                TheMaterial = shared,
                Value = nameof(Material.SnowCover),
                StartValue = 0.5f,
                Duration = 1,
            }
        );
        // This node has no renderer and no material is given, so the animator logs the error
        // expected below.
        Scene.Add(new MaterialColorAnimator { Value = nameof(Material.Glow) });
        Host.Step(10);
        Assert.True(shared.SnowCover < 0.4f);
        animator.DestroyNow();

        Assert.Equal(0.5f, shared.SnowCover);
        ExpectError("no renderer component");
    }

    [Theory]
    [InlineData(false, "FF000033")]
    [InlineData(true, "330000D6")]
    public void An_overlay_replaces_or_blends_with_the_background_and_stays_as_it_was(bool merge, string pixel)
    {
        var overlay = Texture.Paint(1, 1, (_, _) => red.WithAlpha(0.2f));
        var combined = TextureCombine.Combine(
            Texture.Paint(2, 2, (_, _) => Color.Black),
            overlay,
            new(1.9f, 0),
            merge,
            true
        );

        // Position 1.9 is cut to pixel 1. Merging mixes all four channels by the overlay's alpha
        // of 0.2: red is 0.2 * 255 = 51 (33 in hex), and alpha is 0.2 * 0.2 + 0.8 * 1 = 0.84 (D6
        // in hex).
        Assert.Equal((pixel, Color.Black), (combined.GetPixel(1, 0).HexRGBA(), combined.GetPixel(0, 0)));
        Assert.Equal("FF000033", overlay.GetPixel(0, 0).HexRGBA());
    }

    [Fact]
    public void A_texture_is_enlarged_in_blocks_or_smoothly()
    {
        var source = Texture.Paint(2, 1, (x, _) => new(x, 0, 0));
        Assert.Equal([0, 0, 255, 255], Reds(TextureScale.ScalePoint(source, 4, 1)));
        // Target x is sampled at x / 2: 0.5 lies halfway between 0 and 255 and rounds to 128, and
        // 1.5 is past the last pixel and stays 255.
        Assert.Equal([0, 128, 255, 255], Reds(TextureScale.ScaleBilinear(source, 4, 1)));

        static int[] Reds(Texture texture) => Array.ConvertAll(texture.Pixels.ToArray(), pixel => (int)pixel.R);
    }

    private sealed class Icon : IHasIcon
    {
        public string? SpriteSheetName { get; set; } = "tools";
        public string? IconName { get; set; }
    }
}
