/*
 * Holds the data that passes between the server, the page, the module and the preferences. App
 * comes from the server's list, WebViewMessage carries the page's requests, and the Apps and
 * CrossPromotionInstallations wrappers are what the module stores. JsonPropertyName fixes a key's
 * spelling; elsewhere the property's own name is the key, so renaming such a property loses the
 * values already stored under it. A key absent from the JSON leaves the initial value in place.
 */
using System.Text.Json.Serialization;

namespace Lindmoor.Client;

/// <summary>The player and the game, as the other games' page and its server know them.</summary>
internal sealed class CrosspromotionGameData
{
    public int GameId { get; set; }
    public string UserId { get; set; } = "";
    public int CurrencySystem { get; set; }
    public string Lang { get; set; } = "";
    public string OS { get; set; } = "";
    public string Store { get; set; } = "";
}

/// <summary>One game that the page offers.</summary>
internal sealed class App
{
    /// <summary>
    /// The page leaves out the app whose id is the running game's own, and finds the card to mark
    /// as rewarded by this id.
    /// </summary>
    [JsonPropertyName("id")]
    public int Id { get; set; }

    /// <summary>
    /// Needed for a place on the offers tab and for the reward label; the games tab lists the app
    /// either way.
    /// </summary>
    [JsonPropertyName("crosspromotion_active")]
    public bool CrosspromotionActive { get; set; }

    [JsonPropertyName("crosspromotion_reward")]
    public int CrosspromotionReward { get; set; }

    [JsonPropertyName("crosspromotion_currency")]
    public string CrosspromotionCurrency { get; set; } = "";

    /// <summary>
    /// Puts the app first on the offers tab; the games tab keeps the server's order.
    /// </summary>
    [JsonPropertyName("crosspromotion_pinned")]
    public bool CrosspromotionPinned { get; set; }

    /// <summary>Keyed by the product's name in lower case.</summary>
    [JsonPropertyName("description_lindmoor")]
    public string Description { get; set; } = "";

    [JsonPropertyName("header")]
    public string Header { get; set; } = "";

    [JsonPropertyName("text")]
    public string Text { get; set; } = "";

    [JsonPropertyName("link_url")]
    public string LinkUrl { get; set; } = "";

    /// <summary>The package name.</summary>
    [JsonPropertyName("identifier")]
    public string Identifier { get; set; } = "";

    /// <summary>
    /// A number, not a bool: 0 shows the install button, 1 the play button, and another value
    /// neither.
    /// </summary>
    [JsonPropertyName("is_installed")]
    public int IsInstalled { get; set; }

    [JsonPropertyName("is_new")]
    public bool IsNew { get; set; }

    [JsonPropertyName("seenCount")]
    public int SeenCount { get; set; }

    /// <summary>
    /// The card uses the first image alone.
    /// </summary>
    [JsonPropertyName("images")]
    public List<AppImage> Images { get; set; } = [];
}

internal sealed class AppImage
{
    [JsonPropertyName("link_img")]
    public string LinkImg { get; set; } = "";
}

internal sealed class Apps
{
    /// <summary>
    /// The initial list does not rule out null, as JSON can hold an explicit null here; readers
    /// fall back to an empty list.
    /// </summary>
    public List<App>? Data { get; set; } = [];
}

/// <summary>An installation started from the page and not yet registered.</summary>
internal sealed class CrossPromotionInstallation
{
    public int GameId { get; set; }
    public string Lang { get; set; } = "";
    public string PackageName { get; set; } = "";
    public int TargetGameId { get; set; }
    public string UserId { get; set; } = "";
    public string Hash { get; set; } = "";
    public bool Status { get; set; }
    public int TriesToRegister { get; set; }
    public string StatusCode { get; set; } = "";
}

internal sealed class CrossPromotionInstallations
{
    public List<CrossPromotionInstallation>? Data { get; set; } = [];
}

internal sealed class APIEndpoint
{
    [JsonPropertyName("endpoint")]
    public string Endpoint { get; set; } = "";
}

/// <summary>What the page says to the game.</summary>
internal sealed class WebViewMessage
{
    /// <summary>
    /// The name of a CrossPromotionAction as text, such as "InstallApp".
    /// </summary>
    [JsonPropertyName("action")]
    public string Action { get; set; } = "";

    [JsonPropertyName("message")]
    public string Message { get; set; } = "";

    /// <summary>
    /// The cards URL-encode the link before sending it, so it has to be decoded before use.
    /// </summary>
    [JsonPropertyName("url")]
    public string Url { get; set; } = "";

    [JsonPropertyName("log")]
    public string Log { get; set; } = "";

    [JsonPropertyName("page")]
    public string Page { get; set; } = "";

    [JsonPropertyName("packageName")]
    public string PackageName { get; set; } = "";

    /// <summary>
    /// The app list as JSON, then URL-encoded, then its UTF-8 bytes in Base64. A reader undoes
    /// these steps in reverse.
    /// </summary>
    [JsonPropertyName("promotedPackages")]
    public string PromotedPackages { get; set; } = "";

    /// <summary>
    /// Stays 0 when the message leaves it out, as LaunchApp does.
    /// </summary>
    [JsonPropertyName("targetGameId")]
    public int TargetGameId { get; set; }
}

/// <summary>
/// The names are the text sent in messages, by way of nameof, so renaming one changes what the page
/// says.
/// </summary>
internal enum CrossPromotionAction
{
    Close,
    GetInstalledApps,
    InstallApp,
    InstallRegistered,
    LaunchApp,
    Log,
    NavigateToURL,
    PageChanged,
}

/// <summary>
/// Sent by name when the tab changes; the drawn page's two tabs choose between Crosspromo and
/// Games.
/// </summary>
internal enum CrossPromotionPage
{
    Crosspromo,
    Games,
    Mobilenews,
    Socialmedia,
}
