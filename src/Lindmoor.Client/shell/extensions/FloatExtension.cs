using Shared = Lindmoor.Client.Util.Extensions.FloatExtension;

namespace Lindmoor.Client;

/// <summary>The game's share of <see cref="Shared"/>, at hand without an import.</summary>
internal static class FloatExtension
{
    public static int RoundToNextNumberStep(this float value, int numberStep) =>
        Shared.RoundToNextNumberStep(value, numberStep);
}
