namespace Lindmoor.Client.Util.Cache;

/// <summary>What the index knows of one file. The properties stand in the order of the index file.</summary>
internal sealed class CacheEntity
{
    /// <summary>A local date and time in the current culture; empty for never.</summary>
    public string ExpireDate { get; set; } = "";

    public string Hash { get; set; } = "";
    public string FileName { get; set; } = "";
    public string Url { get; set; } = "";

    /// <summary>Seconds since 1970, UTC.</summary>
    public int CreationTimestamp { get; set; }
}
