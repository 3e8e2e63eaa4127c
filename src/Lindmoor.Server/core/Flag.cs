namespace Lindmoor.Server;

/// <summary>A switch in a request: off is 0 or left out, on is 1, and nothing else is one.</summary>
internal static class Flag
{
    public static bool IsOn(int? flag) =>
        flag switch
        {
            null or 0 => false,
            1 => true,
            _ => throw new Refusal("not a flag"),
        };
}
