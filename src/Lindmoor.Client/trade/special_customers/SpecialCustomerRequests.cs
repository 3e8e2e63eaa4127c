namespace Lindmoor.Client;

/// <summary>The five requests that the ship's and the plane's customer each have under names of their own.</summary>
internal sealed record SpecialCustomerRequests(
    Action Get,
    Action<int> Serve,
    Action Dismiss,
    Action GetSkipPrice,
    Action Skip
);
