namespace Lindmoor.Client.Services.Payment;

/// <summary>Which store sells on Android; the purchasing module is told, the other platforms have one each.</summary>
internal enum AndroidStore
{
    GooglePlay,
    AmazonAppStore,
    DistributionPortal,
    Other,
}
