/*
 * One campaign as loaded from data: whether it brings the plane, and the changed goods by name,
 * with factors of 1 unless given.
 */
namespace Lindmoor.Server;

internal sealed class Campaign
{
    /// <summary>Whether the plane's customer calls while it runs.</summary>
    public bool Plane { get; init; }

    public required Dictionary<string, Factors> Goods { get; init; }

    internal sealed class Factors
    {
        public float Time { get; init; } = 1;
        public float Amount { get; init; } = 1;
        public float Xp { get; init; } = 1;
        public float Worth { get; init; } = 1;
    }
}
