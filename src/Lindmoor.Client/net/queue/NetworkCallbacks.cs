namespace Lindmoor.Client;

/// <summary>One reader for each answer. Every feature keeps its share of this class in its own folder.</summary>
internal static partial class NetworkCallbacks
{
    /// <summary>The reader of the actions whose answers tell the client nothing.</summary>
    public static readonly NetworkManager.CallbackAction Ignore = static _ => { };
}
