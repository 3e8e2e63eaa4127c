namespace Lindmoor.Client.Services.Payment;

/// <summary>How a build for the distribution portal is set up for its store.</summary>
internal sealed record PortalStoreData(string Key, string PortalStore, string PortalClientId, string CloudProjectId);
