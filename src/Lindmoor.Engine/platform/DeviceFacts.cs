/*
 * Carries machine facts whose defaults come from the .NET runtime or are fixed fallbacks, so an
 * instance made without an initialiser is already complete.
 */
using System.Runtime.InteropServices;

namespace Lindmoor.Engine;

/// <summary>What the machine says of itself.</summary>
public sealed record DeviceFacts
{
    /// <summary>Such as "de-DE"; empty for the C locale.</summary>
    public string Locale { get; init; } = "";

    public string GraphicsDevice { get; init; } = "None";
    public bool IsSoftwareRenderer { get; init; } = true;
    public float Dpi { get; init; } = 96f;
    public string Model { get; init; } = $"Desktop {RuntimeInformation.OSArchitecture}";
    public string OperatingSystem { get; init; } = RuntimeInformation.OSDescription;
    public int ProcessorCount { get; init; } = Environment.ProcessorCount;
    /// <summary>
    /// Shifted before the cast, since bytes beyond 2 GiB overflow an int; 8 GiB gives 8192.
    /// </summary>
    public int MemoryMegabytes { get; init; } = (int)(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes >> 20);
}
