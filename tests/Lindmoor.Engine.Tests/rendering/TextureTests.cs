/*
 * Checks that a painted texture survives encoding to PNG and back, and that bytes which are no
 * picture decode to null.
 */
namespace Lindmoor.Engine.Tests;

public sealed class TextureTests
{
    [Fact]
    public void APngKeepsEveryPixelInItsPlace()
    {
        // Six different colours in an uneven size would reveal any flip or swap.
        var original = Texture.Paint(3, 2, (x, y) => new Color(x / 2f, y, 0.2f, x == 1 ? 0.5f : 1));
        Assert.Equal(original.Pixels.ToArray(), Texture.Decode(original.EncodePng())!.Pixels.ToArray());
    }

    [Theory]
    [InlineData("")]
    [InlineData("<html>Not found</html>")]
    public void WhatIsNoPictureDecodesToNull(string text) =>
        Assert.Null(Texture.Decode(System.Text.Encoding.UTF8.GetBytes(text)));
}
