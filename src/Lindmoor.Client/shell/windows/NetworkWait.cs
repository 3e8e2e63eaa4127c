namespace Lindmoor.Client;

/// <summary>For features that must not act while the server still owes us an answer.</summary>
internal static class NetworkWait
{
    public static bool IsBusy => NetworkManager.RequestInProgress || NetworkRequests.RequestBatchInProgress;

    /// <summary>Keeps the player's hands off the game until the server has answered. Ends at once when it has.</summary>
    /// <param name="awaitBatch">Whether actions that are still being gathered into a batch count too.</param>
    public static IEnumerable<Wait> BehindBlocker(bool transparent = true, bool awaitBatch = true)
    {
        bool MustWait() => awaitBatch ? IsBusy : NetworkManager.RequestInProgress;

        if (!MustWait())
            yield break;

        GameManager.ShowWaitForNetworkScreen(true, transparent);
        while (MustWait())
            yield return Wait.Frame;
        GameManager.ShowWaitForNetworkScreen(false, transparent);
    }

    /// <summary>Runs the action now when the server is idle, else after waiting for it behind the blocker.</summary>
    public static Routine AfterRequests(this Component owner, Action action, bool transparent = true)
    {
        return owner.Run(WaitThenAct());

        IEnumerable<Wait> WaitThenAct()
        {
            foreach (var wait in BehindBlocker(transparent))
                yield return wait;
            action();
        }
    }
}
