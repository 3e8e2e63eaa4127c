/*
 * Checks how long before an event its announcement comes.
 */
namespace Lindmoor.Client.Tests;

public sealed class NotificationTests
{
    /// <summary>
    /// A lead needs over an hour to spare: 90,001 exceeds 86,400 + 3,600, while 90,000 falls to
    /// 43,200.
    /// </summary>
    [Theory]
    [InlineData(90_001, 86_400)]
    [InlineData(90_000, 43_200)]
    [InlineData(46_801, 43_200)]
    [InlineData(25_201, 21_600)]
    [InlineData(7_201, 3_600)]
    [InlineData(7_200, 0)]
    [InlineData(901, 0)]
    public void AnEventIsAnnouncedTheLongestLeadThatItStillHas(double remaining, double lead) =>
        Assert.Equal(lead, NotificationsManager.EventLeadSeconds(remaining));

    /// <summary>
    /// Null means no announcement, whereas 0 means at once.
    /// </summary>
    [Fact]
    public void AnEventInItsLastQuarterHourIsNotAnnounced() => Assert.Null(NotificationsManager.EventLeadSeconds(900));
}
