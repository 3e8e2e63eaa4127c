namespace Lindmoor.Client.Util.Extensions;

internal static class IntExtension
{
    public static int CountBits(this int value) => BitOperations.PopCount((uint)value);
}
