/*
 * Checks that a name handed to InstalledAppsPlugin cannot note further games by carrying line
 * breaks.
 */
namespace Lindmoor.Client.Tests;

public sealed class InstalledAppsTests : IDisposable
{
    private readonly SteppedHost host = new();

    [Fact]
    public void ANameFromThePageNotesOneGameAtMost()
    {
        var apps = new InstalledAppsPlugin();
        // Neither the name after the line feed nor the one before the carriage return may count as
        // installed afterwards.
        foreach (var name in new[] { "org.lindmoor.harbour\norg.lindmoor.orchard", "org.lindmoor.mill\r", "" })
            apps.Install(name);
        apps.Install("org.lindmoor.harbour");

        Assert.True(apps.IsAppInstalled("org.lindmoor.harbour"));
        Assert.False(apps.IsAppInstalled("org.lindmoor.orchard"));
        Assert.False(apps.IsAppInstalled("org.lindmoor.mill"));
    }

    public void Dispose() => host.Dispose();
}
