namespace Lindmoor.Client.Services.Payment;

/// <summary>What only some stores do.</summary>
internal interface IStoreExtensions
{
    /// <summary>Delivers again every transaction of the player's that is not consumed, then reports.</summary>
    void RestoreTransactions(Action<bool, string> done);
}
