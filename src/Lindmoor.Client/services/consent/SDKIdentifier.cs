namespace Lindmoor.Client;

/// <summary>The outside kits that a project can hold. The names are parts of preference keys, and the rows' labels.</summary>
internal enum SDKIdentifier
{
    Attribution = 0,
    VideoAds = 1,
    EngineAnalytics = 2,
    GameServicesSDK = 3,
    GoogleFirebase = 4,
    GoogleAdmob = 5,
}
