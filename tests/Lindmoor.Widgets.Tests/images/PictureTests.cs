/*
 * Paints a two-coloured picture offscreen under a given turn and reads single pixels along a row
 * and a column through it. Name turns the pixels into letters, so a case can state the expected
 * look as two short strings.
 */
namespace Lindmoor.Widgets.Tests;

public sealed class PictureTests
{
    /// <summary>The picture is red on its left half and blue on its right; "." is whatever lies behind it.</summary>
    [Theory]
    [InlineData(0, 0, "RRBB", "....")]
    [InlineData(60, 0, ".RB.", "....")]
    [InlineData(180, 0, "BBRR", "....")]
    [InlineData(0, 90, "....", "RRBB")]
    public void APictureKeepsItsProportionsAndTurnsAboutYAndZ(float yaw, float roll, string leftToRight, string upwards)
    {
        var folder = Directory.CreateTempSubdirectory("lindmoor-");
        var platform = new OffscreenPlatform { Size = new(720, 720) };
        using (new SteppedHost(platform, new(folder.FullName), new SteppedClock()))
        {
            // At ten to one the picture fills 400 by 40 of its square, from 160 to 560 across the
            // screen. A yaw of 60 halves the width to 260 to 460, so only the places 310 and 410
            // still hit it.
            var texture = new Texture(40, 4);
            for (var y = 0; y < texture.Height; y++)
            for (var x = 0; x < texture.Width; x++)
                texture.SetPixel(x, y, x < 20 ? new Color(1, 0, 0) : new Color(0, 0, 1));
            var picture = Scene.Add(new Canvas()).Add(new Picture(texture).Sized(400, 400));
            picture.Node.LocalEuler = new(0, yaw, roll);

            var screen = platform.Screenshot();

            int[] places = [210, 310, 410, 510];
            Assert.Equal(leftToRight, string.Concat(places.Select(x => Name(screen.GetPixel(x, 360)))));
            Assert.Equal(upwards, string.Concat(places.Select(y => Name(screen.GetPixel(355, y)))));
        }
        // The host is gone by now, as its using block has ended.
        folder.Delete(recursive: true);
    }

    private static char Name(Color color) =>
        color switch
        {
            { R: > 0.9f, G: < 0.1f } => 'R',
            { B: > 0.9f, G: < 0.1f } => 'B',
            _ => '.',
        };
}
