namespace Lindmoor.Client.Util.Swipe;

internal enum ScrollDirection
{
    /// <summary>From the left, or from the top.</summary>
    Forward,
    Backwards,
}
