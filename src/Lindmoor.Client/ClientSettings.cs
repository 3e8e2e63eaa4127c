/*
 * Holds the values the client runs on, with one shared copy in Current. LindmoorClient.Start calls
 * Resolved on what it was given and stores the result there before it sets up the helpers and
 * loads the scene, so later readers see finished addresses. Resolved goes through two small
 * helpers: Link puts the server's address before a relative one, and AsBase adds the closing
 * slash.
 */
namespace Lindmoor.Client;

/// <summary>The client's share of the settings file, which explains each value.</summary>
public sealed record ClientSettings
{
    /// <summary>
    /// Starts as an instance with default values, so a read before LindmoorClient.Start gets
    /// unresolved defaults and not null.
    /// </summary>
    public static ClientSettings Current { get; internal set; } = new();

    public string ServerUrl { get; init; } = "";
    public string ContentUrl { get; init; } = "";
    public string DevServerUrl { get; init; } = "";
    public string ServerVersion { get; init; } = "";
    public int GameId { get; init; }
    public int StatusPollSeconds { get; init; }
    public string OverrideDeviceId { get; init; } = "";
    public string DeletionConfirmation { get; init; } = "";
    public string PreferenceMask { get; init; } = "";
    /// <summary>
    /// Must be hexadecimal digits in pairs: Start passes it to Convert.FromHexString, which throws
    /// on anything else.
    /// </summary>
    public string TextMask { get; init; } = "";

    public string PaymentUrl { get; init; } = "";
    public string DevPaymentUrl { get; init; } = "";
    public string PaymentSignaturePrefix { get; init; } = "";
    public string PaymentSignatureKey { get; init; } = "";

    /// <summary>What the play-money store asks for each product, in <see cref="StoreCurrency"/>.</summary>
    public Dictionary<string, decimal> StorePrices { get; init; } = [];
    public string StoreCurrency { get; init; } = "";

    public string TermsUrl { get; init; } = "";
    public string PrivacyUrl { get; init; } = "";
    public string ImprintUrl { get; init; } = "";
    public string SupportUrl { get; init; } = "";
    public string StoreUrl { get; init; } = "";
    public string PortalUrl { get; init; } = "";
    /// <summary>
    /// Resolved leaves these as they stand, so a relative entry stays relative. Its copy also
    /// shares this dictionary with the settings it was made from.
    /// </summary>
    public Dictionary<string, string> AppStoreUrls { get; init; } = [];

    public string VideoAdsGameId { get; init; } = "";
    public bool VideoAdsTestMode { get; init; }
    public string AdvertPrivacyUrl { get; init; } = "";

    public string FeedbackUrl { get; init; } = "";

    public string CrossPromotionUrl { get; init; } = "";
    public string CrossPromotionDevUrl { get; init; } = "";
    public string CrossPromotionSecret { get; init; } = "";
    public string PrivacySiteDomain { get; init; } = "";

    public AttributionSettings Attribution { get; init; } = new();

    public CameraSettings Camera { get; init; } = new();

    /// <summary>The same settings with every address in full, and every base address ending in a slash.</summary>
    internal ClientSettings Resolved() =>
        this with
        {
            ServerUrl = AsBase(ServerUrl),
            ContentUrl = AsBase(Link(ContentUrl)),
            DevServerUrl = AsBase(Link(DevServerUrl)),
            PortalUrl = AsBase(Link(PortalUrl)),
            PaymentUrl = AsBase(Link(PaymentUrl)),
            DevPaymentUrl = AsBase(Link(DevPaymentUrl)),
            TermsUrl = Link(TermsUrl),
            PrivacyUrl = Link(PrivacyUrl),
            ImprintUrl = Link(ImprintUrl),
            SupportUrl = Link(SupportUrl),
            StoreUrl = Link(StoreUrl),
            AdvertPrivacyUrl = Link(AdvertPrivacyUrl),
            FeedbackUrl = Link(FeedbackUrl),
            CrossPromotionUrl = AsBase(Link(CrossPromotionUrl)),
            CrossPromotionDevUrl = AsBase(Link(CrossPromotionDevUrl)),
        };

    private static string AsBase(string address) => address.EndsWith('/') ? address : address + "/";

    /// <summary>
    /// Reads the unresolved ServerUrl, hence the AsBase here. "terms" becomes the server's address,
    /// a slash and "terms"; an empty address becomes the server's base address. Relative addresses
    /// should not begin with a slash, or it is doubled.
    /// </summary>
    private string Link(string address) => address.Contains("://") ? address : AsBase(ServerUrl) + address;
}
