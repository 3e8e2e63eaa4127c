namespace Lindmoor.Client.Util.MaterialAnimations;

internal enum AnimationType
{
    Loop,

    /// <summary>Forth and back.</summary>
    Ping,
    Once,
}
