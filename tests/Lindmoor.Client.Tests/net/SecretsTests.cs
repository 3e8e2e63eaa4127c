/*
 * Checks that secrets are masked in logged JSON and how a ticket is written as text.
 */
namespace Lindmoor.Client.Tests;

public sealed class SecretsTests
{
    [Theory]
    [InlineData("password")]
    [InlineData("ssid")]
    [InlineData("newSSID")]
    [InlineData("deviceID")]
    [InlineData("ticket")]
    [InlineData("constantSecret")]
    public void ASecretIsMaskedWhateverItHoldsAndWhereverItIsCutOff(string key)
    {
        var masked = $$"""{"{{key}}" : "********","name":"Rosa"}""";
        // The value contains an escaped quote, a comma and a brace, so a mask that stopped at any
        // of them would leave the rest readable.
        Assert.Equal(masked, Secrets.Mask($$"""{"{{key}}" : "hay\",}bale","name":"Rosa"}"""));
        Assert.Equal(masked, Secrets.Mask($$"""{"{{key}}" : 4711,"name":"Rosa"}"""));
        Assert.DoesNotContain("hay", Secrets.Mask($$"""{"{{key}}":"hay"""));
    }

    /// <summary>
    /// Only the first three bytes count, so the trailing 7 is left out, and each byte takes two
    /// digits.
    /// </summary>
    [Fact]
    public void ATicketIsSentAsTheHexDigitsOfItsUsedBytes() =>
        Assert.Equal("0AFF00", GameManager.SteamTicketToString([10, 255, 0, 7], ticketLength: 3));
}
