namespace Lindmoor.Client;

internal static class AdvertSounds
{
    /// <summary>The tune of the game's own advert, as long as the advert.</summary>
    public const string Jingle = "advert_jingle";

    public const string Shard = "advert_shard";
}
