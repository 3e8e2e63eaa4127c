/*
 * Checks that the local attribution record writes down the parameters of what happened but leaves
 * out the tokens and numbers that identify the app to the service. The record is started, given
 * one event and then read back from its file.
 */
namespace Lindmoor.Client.Tests;

public sealed class AttributionRecordTests : IDisposable
{
    private readonly SteppedHost host = new();
    /// <summary>
    /// A random name keeps tests that run side by side from writing into the same file.
    /// </summary>
    private readonly string file = Path.Combine(Path.GetTempPath(), Guid.NewGuid() + ".jsonl");

    [Fact]
    public void TheRecordKeepsWhatHappenedButNoneOfTheServicesKeys()
    {
        var record = new LocalAttributionRecord(file);
        record.Start(
            new AttributionConfig(
                "app-token-3k9",
                "production",
                (481516, [23, 42]),
                "Info",
                new Dictionary<string, string> { ["userID"] = "7" }
            )
        );
        var levelUp = new AttributionEvent("level-token-q2w");
        levelUp.AddCallbackParameter("value", "11");
        record.TrackEvent(levelUp);

        var written = File.ReadAllText(file);
        // These two come first for a reason: without them an empty file would pass the checks for
        // missing keys.
        Assert.Contains("\"value\":\"11\"", written);
        Assert.Contains("\"userID\":\"7\"", written);
        foreach (var key in new[] { "app-token-3k9", "level-token-q2w", "481516" })
            Assert.DoesNotContain(key, written);
    }

    public void Dispose()
    {
        File.Delete(file);
        host.Dispose();
    }
}
