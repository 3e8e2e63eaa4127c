namespace Lindmoor.Client;

partial class NetworkManager
{
    /// <summary>When a new request is dropped because of one that is queued or in flight.</summary>
    public enum RequestCancelCheckTypes
    {
        /// <summary>When that one has the same action.</summary>
        Similar,

        /// <summary>When that one has the same action and the same parameters.</summary>
        Precise,

        /// <summary>Never.</summary>
        Nothing,
    }
}
