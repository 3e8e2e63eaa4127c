/*
 * Checks that widgets which keep their painted picture paint it anew after a change. Screens
 * builds a small window on an offscreen platform, applies one action before the first frame or
 * after it, and returns two screenshots. The main test runs a change both ways: a window changed
 * late must look like one that was built with the change. Differences counts the pixels that
 * disagree, and the names in the changes table serve as the test's cases.
 */
namespace Lindmoor.Widgets.Tests;

/// <summary>Widgets keep their last picture while nothing it follows changes; a change must never leave it stale.</summary>
public sealed class RepaintTests
{
    public static TheoryData<string> Changes => [.. changes.Keys];

    /// <summary>
    /// An action here runs once on a window not yet painted and once on one already shown, so it
    /// must work in both states. It must also alter visible pixels, or the test fails on its first
    /// assertion.
    /// </summary>
    private static readonly Dictionary<string, Action<Window>> changes = new()
    {
        ["text"] = window => window.Label.Text = "Harvest in",
        ["text key"] = window => window.Label.TextKey = "Harvest in",
        ["translation"] = _ => Translator.Translate = key => key + "!",
        ["label colour"] = window => window.Label.Color = new Color(1, 0, 0),
        ["outline"] = window => (window.Label.OutlineWidth, window.Label.OutlineColor) = (3, new Color(0, 1, 0)),
        ["alignment"] = window => window.Label.Alignment = Align.End,
        ["picture colour"] = window => window.Picture.Color = new Color(0, 0, 1),
        ["proportions"] = window => window.Picture.KeepsProportions = false,
        ["fill"] = window => window.Sprite.Fill = 0.4f,
        ["fill mode"] = window => (window.Sprite.Fill, window.Sprite.FillMode) = (0.7f, FillMode.Clockwise),
        ["sprite key"] = window => window.Sprite.Key = "ring",
        ["switched off"] = window => window.Picture.Enabled = false,
        ["hidden"] = window => window.Picture.Visible = false,
        ["parent alpha"] = window => window.Panel.Alpha = 0.5f,
        ["greyed"] = window => window.Panel.Greyed = true,
        ["offset"] = window => window.Sprite.Offset = new Vector2(30, -20),
        ["resized"] = window => window.Sprite.Size = new Vector2(160, 60),
        ["clipped"] = window => (window.Panel.Clips, window.Panel.Width) = (true, 150),
        ["turned"] = window => window.Panel.Node.LocalEuler = new Vector3(0, 0, 10),
        ["added"] = window => window.Panel.Add(new Label { Text = "New" }),
        ["moved among siblings"] = window => window.Picture.Node.SiblingIndex = 0,
    };

    [Theory]
    [MemberData(nameof(Changes))]
    public void AChangedWindowLooksAsOneBuiltThatWay(string change)
    {
        // The first run applies the change after a frame has been painted, the second before any
        // frame, so nothing kept can be stale in the second.
        var (before, after) = Screens(changed: changes[change]);
        var (built, _) = Screens(built: changes[change]);

        // Without this check a change that altered nothing on screen would pass the comparison
        // below unnoticed.
        Assert.NotEqual(0, Differences(before, after));
        Assert.Equal(0, Differences(built, after));
    }

    [Fact]
    public void AnUntouchedWindowLooksTheSameFrameAfterFrame()
    {
        // The action here is one more frame and no change, so any difference comes from painting
        // the same window again.
        var (first, again) = Screens(changed: window => window.Host.Step());
        Assert.Equal(0, Differences(first, again));
    }

    // The window as first shown, and then after a change, as painted anew and then as kept.
    private static (Texture First, Texture Then) Screens(Action<Window>? built = null, Action<Window>? changed = null)
    {
        var folder = Directory.CreateTempSubdirectory("lindmoor-");
        var platform = new OffscreenPlatform { Size = new(640, 360) };
        try
        {
            // The host is disposed on leaving the try block, before the finally block deletes the
            // folder it was given.
            using var host = new SteppedHost(platform, new(folder.FullName), new SteppedClock());
            var window = Window.Build(host, platform);
            built?.Invoke(window);
            host.Step();
            var first = platform.Screenshot();
            changed?.Invoke(window);
            host.Step();
            // This screenshot is dropped on purpose: it takes the frame painted right after the
            // change, so that the one returned below shows the picture as kept from it.
            platform.Screenshot();
            host.Step();
            return (first, platform.Screenshot());
        }
        finally
        {
            // The translator is static and one of the changes replaces it. Were it not put back,
            // later windows would show their keys with "!" added.
            Translator.Translate = key => key;
            folder.Delete(recursive: true);
        }
    }

    private static int Differences(Texture one, Texture other)
    {
        var count = 0;
        for (var y = 0; y < one.Height; y++)
        for (var x = 0; x < one.Width; x++)
        {
            var (a, b) = (one.GetPixel(x, y), other.GetPixel(x, y));
            // A pixel counts when red, green or blue differs by more than 0.02, about 5 steps in
            // 255, so rounding is let through. Alpha is not compared, and both textures must have
            // the same size.
            if (MathF.Max(MathF.Max(MathF.Abs(a.R - b.R), MathF.Abs(a.G - b.G)), MathF.Abs(a.B - b.B)) > 0.02f)
                count++;
        }
        return count;
    }

    private sealed record Window(
        SteppedHost Host,
        OffscreenPlatform Platform,
        Widget Panel,
        Label Label,
        Picture Picture,
        Sprite Sprite
    )
    {
        public static Window Build(SteppedHost host, OffscreenPlatform platform)
        {
            // The window starts with "bar"; "ring" is registered for the "sprite key" change to
            // switch to.
            Sprites.AddSvg("bar", () => Svg("""<rect width="90" height="30" fill="#3a8"/>""", "90 30"));
            Sprites.AddSvg("ring", () => Svg("""<circle cx="15" cy="15" r="12" fill="#e52"/>""", "30 30"));

            // The texture is twice as wide as high but is shown in a square of 120, where it
            // covers 120 by 60 while its proportions are kept. That makes the "proportions" change
            // visible.
            var texture = new Texture(8, 4);
            for (var y = 0; y < texture.Height; y++)
            for (var x = 0; x < texture.Width; x++)
                texture.SetPixel(x, y, x < 4 ? new Color(1, 1, 0) : new Color(0, 1, 1));

            var label = new Label { TextKey = "Sow the field", FontSize = 40 };
            var picture = new Picture(texture).Sized(120, 120);
            var sprite = new Sprite("bar").Sized(180, 60);
            var panel = Column(label, picture, sprite);
            Scene.Add(new Canvas()).Add(panel);
            return new Window(host, platform, panel, label, picture, sprite);
        }

        private static string Svg(string body, string box) =>
            $"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 {box}">{body}</svg>""";
    }
}
