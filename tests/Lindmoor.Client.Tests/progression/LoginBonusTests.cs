/*
 * Checks two helpers of the daily login bonus: the text of a factor sent in tenths, and the
 * reduction of a reel's angle to one signed turn.
 */
namespace Lindmoor.Client.Tests;

public sealed class LoginBonusTests
{
    [Theory]
    [InlineData("10", "1.0")]
    [InlineData("15", "1.5")]
    [InlineData("20", "2.0")]
    [InlineData("25", "2.5")]
    public void AFactorInTenthsIsShownWithItsPoint(string sent, string shown) =>
        Assert.Equal(shown, NetworkCallbacks.ShownFactor(sent));

    /// <summary>
    /// Whole turns are taken off first, so 725 gives 5. Half a turn stays 180, while 181 becomes
    /// -179.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(360, 0)]
    [InlineData(180, 180)]
    [InlineData(181, -179)]
    [InlineData(-90, -90)]
    [InlineData(725, 5)]
    public void AReelReadsItsAnglesFromAboveMinusHalfATurnToHalfATurn(float degrees, float signed) =>
        Assert.Equal(signed, GUIDailyLoginBonusSlotmachine.SignedAngle(degrees), 3);
}
