namespace Lindmoor.Workbench;

/// <param name="DrawMs">Until the picture is finished, not just handed to the driver.</param>
internal readonly record struct FrameCost(double UpdateMs, double DrawMs, DrawStatistics Drawn)
{
    public double Ms => UpdateMs + DrawMs;
}
