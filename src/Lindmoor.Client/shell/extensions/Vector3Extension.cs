using Shared = Lindmoor.Client.Util.Extensions.Vector3Extension;

namespace Lindmoor.Client;

/// <summary>The game's share of <see cref="Shared"/>, at hand without an import.</summary>
internal static class Vector3Extension
{
    public static Vector2 xz(this Vector3 v) => Shared.xz(v);
}
