/*
 * Checks that Rhythm gives the same moments however a span of time is cut into windows. One test
 * walks four days in steps and compares the result with a single call. The other asks about a span
 * far from the start and caps the answer.
 */
namespace Lindmoor.Server.Tests;

public sealed class RhythmTests
{
    private static readonly DateTimeOffset Start = new(2026, 6, 1, 12, 0, 0, TimeSpan.Zero);
    private static readonly Rhythm Rhythm = new(TimeSpan.FromMinutes(12), TimeSpan.FromHours(9));

    /// <summary>A player who looks in often finds the moments that one who comes back once finds, each once.</summary>
    [Theory]
    [InlineData(1, 5)]
    [InlineData(7, 37)]
    [InlineData(42, 240)]
    public void CatchingUpInManyStepsFindsWhatOneStepFinds(int seed, int minutesBetweenLooks)
    {
        var chance = new Chance(seed);
        var end = Start.AddDays(4);
        var atOnce = Rhythm.Between(chance, Start, Start, end, most: 100).ToList();

        var stepwise = new List<(int, DateTimeOffset)>();
        for (var since = Start; since < end; since = since.AddMinutes(minutesBetweenLooks))
        {
            // The last window is cut at the end: 37-minute steps reach minute 5735 of 5760, and a
            // full step would look 12 minutes too far.
            var until = since.AddMinutes(minutesBetweenLooks) < end ? since.AddMinutes(minutesBetweenLooks) : end;
            stepwise.AddRange(Rhythm.Between(chance, Start, since, until));
        }

        Assert.Equal(atOnce, stepwise);
        Assert.Equal(Enumerable.Range(0, atOnce.Count), atOnce.Select(moment => moment.Turn));
        // Four days are 96 hours, and 96 / 9 is about 10.7 moments.
        Assert.InRange(atOnce.Count, 10, 12);
        Assert.All(atOnce.Zip(atOnce.Skip(1)), pair => Assert.True(pair.First.At < pair.Second.At));
    }

    [Fact]
    public void OneBackAfterALongTimeFindsAFewMomentsRatherThanAll()
    {
        var chance = new Chance(3);
        var since = Start.AddDays(300);
        var found = Rhythm.Between(chance, Start, since, since.AddDays(300), most: 4).ToList();

        Assert.Equal(4, found.Count);
        Assert.All(found, moment => Assert.True(moment.At > since));
        // The turn counts from Start, not from since, so it alone finds the moment again.
        Assert.Equal(found[0].At, Rhythm.MomentOf(chance, Start, found[0].Turn));
    }
}
