/*
 * Skips a fact, giving VirtualDisplay's reason, where there is no Linux.
 */
namespace Lindmoor.Play.Tests;

internal sealed class LinuxFactAttribute : FactAttribute
{
    public override string? Skip => VirtualDisplay.WhyUnavailable;
}
