namespace Lindmoor.Client.Tests;

public sealed class PromotionPictureTests
{
    // The colour comes from the server; one that cannot be read leaves white instead of stopping the status reader.
    [Theory]
    [InlineData("#4BB3E0", 0x4B, 0xB3, 0xE0)]
    [InlineData("0xff8000", 0xFF, 0x80, 0x00)]
    [InlineData("#12zz45", 0xFF, 0xFF, 0xFF)]
    [InlineData("rgb(1,2,3)", 0xFF, 0xFF, 0xFF)]
    [InlineData("fff", 0xFF, 0xFF, 0xFF)]
    [InlineData("", 0xFF, 0xFF, 0xFF)]
    public void APromotionReadsItsBackgroundColourOrFallsBackToWhite(string colour, int red, int green, int blue)
    {
        var popup = NetworkCallbacks.ReadFullscreenPopup(
            JsonLib
                .Decode($$"""{"id":7,"image":"promo/spring.png","link":"payment","backgroundColor":"{{colour}}"}""")!
                .ToObject()
        );

        Assert.Equal(Color.FromBytes((byte)red, (byte)green, (byte)blue), popup.BackgroundColor);
        Assert.Equal((7L, "promo/spring.png", true), (popup.ID, popup.PicturePath, popup.IsForShop));
    }
}
