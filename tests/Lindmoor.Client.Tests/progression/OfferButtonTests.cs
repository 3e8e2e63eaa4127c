namespace Lindmoor.Client.Tests;

public sealed class OfferButtonTests : IDisposable
{
    private readonly SteppedHost host = new();

    public void Dispose() => host.Dispose();

    // The colour comes from the server; one that cannot be read gives the plain button instead of stopping the HUD.
    [Theory]
    [InlineData("red")]
    [InlineData("4BB3E0")]
    [InlineData("#12zz45")]
    [InlineData("rgb(1,2,3)")]
    [InlineData("")]
    public void AnOfferGetsItsButtonWhateverColourTheServerNames(string colour)
    {
        var offer = new SpecialOfferManager.Offer { Name = "starter", IconColor = colour };

        Assert.Same(offer, GUISpecialOfferButton.For(offer).Data);
    }
}
