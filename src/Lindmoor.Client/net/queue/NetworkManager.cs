namespace Lindmoor.Client;

/// <summary>The one queue through which every server action goes, strictly one after the other.</summary>
internal sealed partial class NetworkManager : Component
{
    public delegate void CallbackAction(IJsonResult response);

    private readonly List<RequestData> requestQueue = [];
    private readonly CallbackList waitForRequestQueue = [];
    private bool requestInProgress;
    private bool queuingLoad;
    private bool queuingAfresh;

    public static NetworkManager Instance { get; private set; } = null!;
    public static bool RequestInProgress => Instance.requestInProgress;
    public static bool ServerInProgress { get; set; }
    public static bool IsDevServer { get; set; }
    public static bool SetBatchRequestsAsUncancelable { get; set; }

    /// <summary>Whether the head of the queue waits behind an error window, so that nothing more is sent.</summary>
    public static bool IsBlocked => RequestInProgress && Instance.transferRoutine is not { IsDone: false };

    public static bool IsIdle => Instance.requestQueue.Count == 0 && Instance.waitForRequestQueue.Count == 0;

    public static string BaseGameUrl =>
        IsDevServer ? ClientSettings.Current.DevServerUrl : ClientSettings.Current.ServerUrl;
    public static string BaseCdnUrl =>
        IsDevServer ? ClientSettings.Current.DevServerUrl : ClientSettings.Current.ContentUrl;
    public static string GameUrl => BaseGameUrl + "server_gzip.php";

    private static IEnumerable<RequestData> OfThisLoad => Instance.requestQueue.Where(request => !request.PredatesLoad);

    // The player has seen a batch's entries happen, and what he did next may build on them, as a sowing in the slot that
    // a harvest of the batch frees: a lost batch is sent again, as the silent retries send it, rather than given up.
    private static bool HeadIsBatch => Instance.requestQueue.FirstOrDefault()?.Function == NetworkRequests.BatchAction;

    private static RequestData? InFlight =>
        Instance.requestInProgress && Instance.requestQueue.Count > 0 ? Instance.requestQueue[0] : null;

    public static void AddRequest(
        string function,
        JsonParser.JsonTable parameter,
        CallbackAction callbackAction,
        RequestCancelCheckTypes cancelCheckType
    )
    {
        var request = BuildRequestData(function, parameter, callbackAction);
        var others = Instance.queuingAfresh ? OfThisLoad.Where(other => other != InFlight) : OfThisLoad;
        var isDuplicate = cancelCheckType switch
        {
            RequestCancelCheckTypes.Similar => others.Any(other => other.Function == function),
            RequestCancelCheckTypes.Precise => others.Any(other => other.Envelope == request.Envelope),
            RequestCancelCheckTypes.Nothing => false,
            _ => throw new ArgumentOutOfRangeException(nameof(cancelCheckType)),
        };
        if (!isDuplicate)
            Instance.requestQueue.Add(request);
    }

    /// <summary>Whether such an action waits in the queue or is in flight.</summary>
    public static bool IsQueued(string function) =>
        Instance.requestQueue.Exists(request => request.Function == function);

    /// <summary>
    /// The parameters of such actions that wait behind the one in flight. Read while an answer is read, they are what that
    /// answer cannot know of yet.
    /// </summary>
    public static IEnumerable<JsonParser.JsonTable> Waiting(string function) =>
        Instance
            .requestQueue.Skip(Instance.requestInProgress ? 1 : 0)
            .Where(request => request.Function == function)
            .Select(request => request.Parameters);

    /// <summary>Runs the callback once every request, and every request that their readers add, has been handled.</summary>
    public static void AddWaitForRequests(Callback callback) => Instance.waitForRequestQueue.Add(callback);

    /// <summary>
    /// Keeps what is queued now from standing in for the requests of the load that follows: its answers come before the
    /// farm is there to take them.
    /// An earlier load's own requests that are not yet sent are dropped: this load asks for the same again, and read
    /// before its farm is there they would land on the farm that is going.
    /// </summary>
    public static void BeginLoad()
    {
        var queue = Instance.requestQueue;
        var inFlight = InFlight;
        queue.RemoveAll(request => request.LoadsFarm && request != inFlight);
        queue.ForEach(request => request.PredatesLoad = true);
    }

    /// <summary>Queues the requests that load a farm, which the next load may drop unsent.</summary>
    public static void QueueLoad(Action requests) => Queue(ref Instance.queuingLoad, requests);

    /// <summary>
    /// Queues requests that are to learn how things stand now. One of the same that is in flight does not stand in for
    /// them: its answer may have been written before the game was away.
    /// </summary>
    public static void QueueAfresh(Action requests) => Queue(ref Instance.queuingAfresh, requests);

    public static void StopAllRequests()
    {
        Instance.AbandonTransfer();
        Instance.requestQueue.Clear();
        Instance.waitForRequestQueue.Clear();
        Instance.requestInProgress = false;
        GameManager.OnRequestsStopped();
    }

    /// <summary>
    /// The way on from a blocking error: gives up the head request, unless it is a batch, and loads the own farm again.
    /// </summary>
    public static void Restart()
    {
        // Without a player the login starts over, and the rest of the first load must not run ahead of it.
        if (GameManager.HasPlayer)
            Instance.RemoveRequest(removeFromQueue: !HeadIsBatch);
        else
            StopAllRequests();
        GameManager.GoBackToOwnFarm();
    }

    public void RemoveRequest(bool removeFromQueue)
    {
        if (removeFromQueue && requestQueue.Count > 0)
            requestQueue.RemoveAt(0);
        requestInProgress = false;
    }

    protected override void OnCreate()
    {
        Instance = this;
        Host.Current.HoldQuitWhile(HasWorkToDeliver);
    }

    protected override void OnFrame()
    {
        if (requestInProgress)
            return;

        if (requestQueue.Count > 0)
            SendHead();
        else
        {
            waitForRequestQueue.Invoke();
            waitForRequestQueue.Clear();
        }
    }

    // An answer is read among the frame's routines, after the step above, so the request behind it leaves in the same
    // frame instead of a frame later. A load asks a dozen questions in turn, and each would wait a frame for its turn.
    protected override void OnLateFrame()
    {
        if (!requestInProgress && requestQueue.Count > 0)
            SendHead();
    }

    private static void Queue(ref bool marked, Action requests)
    {
        marked = true;
        try
        {
            requests();
        }
        finally
        {
            marked = false;
        }
    }

    private void SendHead() => transferRoutine = Run(Exchange(requestQueue[0]));

    private static RequestData BuildRequestData(string function, JsonParser.JsonTable parameter, CallbackAction reader)
    {
        var carriesLoginTime =
            GameManager.ServerLoginTime >= 1
            && GameManager.GameInitialized
            && function is not ("user__login" or "user__refreshLT")
            && parameter.ContainsKey("ssid");
        if (carriesLoginTime)
            parameter.Add("lt", GameManager.ServerLoginTime);

        var envelope = new JsonParser.JsonTable(("request", function), ("data", parameter)).ToJson();
        return new(
            function,
            parameter,
            envelope ?? throw new ArgumentException($"{function} cannot be written."),
            reader
        )
        {
            LoadsFarm = Instance.queuingLoad,
        };
    }

    private bool HasWorkToDeliver() =>
        bypass is { IsDone: false }
        || (!IsBlocked && (requestQueue.Count > 0 || NetworkRequests.RequestBatchInProgress));
}
