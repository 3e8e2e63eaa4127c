namespace Lindmoor.Client;

partial class NetworkRequests
{
    public const string BatchAction = "batch__processCalls";
    private const float QuietSeconds = 2f;

    private static readonly List<JsonParser.JsonTable> requestBatchList = [];
    private static float requestBatchTimer;
    private static bool batchIsHeldBack;

    public static bool RequestBatchInProgress => requestBatchList.Count > 0;

    /// <summary>Whether the player has seen something happen that the server has not confirmed yet.</summary>
    public static bool BatchIsUnanswered => RequestBatchInProgress || NetworkManager.IsQueued(BatchAction);

    /// <summary>Adds the action to the batch that leaves once the player has stopped tapping.</summary>
    public static void AddBatchedRequest(JsonParser.JsonTable parameter, string functionName)
    {
        requestBatchList.Add(
            new(("request", functionName), ("requestID", requestBatchList.Count), ("data", parameter))
        );
        requestBatchTimer = 0;
    }

    public static void SendBatchedRequests()
    {
        // The player has seen these entries happen, so they wait for an earlier batch rather than be dropped for it.
        batchIsHeldBack =
            RequestBatchInProgress
            && !NetworkManager.SetBatchRequestsAsUncancelable
            && NetworkManager.IsQueued(BatchAction);
        if (!RequestBatchInProgress || batchIsHeldBack)
            return;

        Send(
            BatchAction,
            NetworkCallbacks.SendBatchedRequestsCallback,
            NetworkManager.RequestCancelCheckTypes.Nothing,
            ("requests", requestBatchList)
        );
        requestBatchList.Clear();
        requestBatchTimer = 0;
    }

    protected override void OnFrame()
    {
        if (!RequestBatchInProgress)
            return;

        requestBatchTimer += Time.Delta;
        if (requestBatchTimer > QuietSeconds || batchIsHeldBack)
            SendBatchedRequests();
    }
}
