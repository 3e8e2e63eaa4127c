namespace Lindmoor.Client;

internal static class VideoAdsManager
{
    /// <summary>Whether adverts may be personalised; the server keeps it with the game options.</summary>
    public static bool PersonalizedAds { get; set; }
}
