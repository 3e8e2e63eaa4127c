/*
 * Skips a test on Windows and gives the reason.
 */
namespace Lindmoor.Engine.Tests;

internal sealed class UnixFactAttribute : FactAttribute
{
    public override string? Skip => OperatingSystem.IsWindows() ? "Windows has no Unix file modes." : null;
}
