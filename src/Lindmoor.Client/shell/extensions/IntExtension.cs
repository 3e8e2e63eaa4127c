namespace Lindmoor.Client;

internal static class IntExtension
{
    public static int CountBits(this int value) => BitOperations.PopCount((uint)value);
}
