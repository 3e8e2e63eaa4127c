namespace Lindmoor.Client;

/// <summary>The attribution service's tokens and the app's secret, which belong in the settings file only.</summary>
public sealed record AttributionSettings
{
    public string AppToken { get; init; } = "";
    public long SecretId { get; init; }
    public long[] SecretParts { get; init; } = [];
    public string PurchaseToken { get; init; } = "";
    public string LevelToken { get; init; } = "";
    public string TutorialToken { get; init; } = "";
}
