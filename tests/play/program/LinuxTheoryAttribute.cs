/*
 * Skips a whole theory on the same condition as LinuxFactAttribute.
 */
namespace Lindmoor.Play.Tests;

internal sealed class LinuxTheoryAttribute : TheoryAttribute
{
    public override string? Skip => VirtualDisplay.WhyUnavailable;
}
