/*
 * Draws the theme's sprites and dialogs on a canvas in a stepped host, which each test gets afresh
 * and disposes of afterwards. Tests that look up sprites call Theme.AddSprites first.
 */
namespace Lindmoor.Art.Tests;

public sealed class ThemeTests : IDisposable
{
    private readonly SteppedHost host = new();
    private readonly Canvas canvas = Scene.Add(new Canvas());

    public void Dispose() => host.Dispose();

    [Fact]
    public void EverySpriteFileCanBeDrawn()
    {
        Theme.AddSprites();
        var files = typeof(Theme).Assembly.GetManifestResourceNames().Where(name => name.EndsWith(".svg"));
        foreach (var key in files.Select(Path.GetFileNameWithoutExtension))
        {
            var sprite = canvas.Add(Theme.Icon(key));
            Assert.NotNull(Sprites.Find(key));
            var failure = Record.Exception(Overlay.Paint);
            Assert.True(failure == null, $"{key}: {failure}");
            // Removed at once, so that each paint covers one sprite and a failure names the right
            // key.
            sprite.Node.DestroyNow();
        }
    }

    // The head-up display's counters stand on plates, and a pin that passes under one must not show through it.
    [Fact]
    public void APlateHidesWhatLiesBehindIt()
    {
        Theme.AddSprites();
        var plate = Sprites.Rasterize("plate")!;
        // Rows lie one after another, so this index is the middle pixel.
        Assert.Equal(255, plate.Pixels[plate.Height / 2 * plate.Width + plate.Width / 2].A);
    }

    [Fact]
    public void ADialogTooLargeForTheScreenIsScaledToFit()
    {
        var dialog = canvas.Add(Theme.Dialog("title", null, new Widget().Sized(1100, 500)));
        Screen.SetDisplay(new(1024, 768), fullscreen: false);

        var frame = WidgetProbe.ScreenRect(dialog.Frame)!.Value;
        // The dialog is 1100 wide on a 1024 wide screen, so it must shrink until at most 40 is
        // left free on either side.
        Assert.InRange(frame.X, 0, 40);
        Assert.InRange(frame.XMax, 984, 1024);
    }
}
