using System.Text;

namespace Lindmoor.Client;

partial class NetworkManager
{
    private const int SilentRetries = 2;
    private const int LongestLoggedAnswer = 15000;

    private Routine? transferRoutine;
    private Transfer? transfer;
    private Transfer? bypass;
    private int serverRequestRetries;

    /// <summary>
    /// Whether an answer reader, or the end of a load, has thrown. The queue then stays blocked until
    /// <see cref="StartAfresh"/>.
    /// </summary>
    public static bool ReaderHasFailed { get; private set; }

    /// <summary>
    /// Whether the answer being read was asked for before the farm now loading or shown began to load. An answer that
    /// opens a window about the farm it was asked on reads this: that farm is gone.
    /// </summary>
    public static bool AnswerPredatesLoad { get; private set; }

    public static string Truncate(string text, int maxLength) => text.Length <= maxLength ? text : text[..maxLength];

    /// <summary>Sends one request past the queue, and ignores its answer.</summary>
    public static void SendPastQueue(string function, JsonParser.JsonTable parameter) =>
        Instance.bypass = BuildRequestData(function, parameter, NetworkCallbacks.Ignore).Post();

    /// <summary>
    /// What the farm shows can no longer be trusted: the error window says so, also when the reporter holds back its
    /// own, and leaving it starts afresh.
    /// </summary>
    public static void Fail(Exception failure)
    {
        ReaderHasFailed = true;
        Log.Exception(failure);
        ShowError(GUIError.ErrorType.Exception);
    }

    /// <summary>
    /// The way on after an answer that could not be read: what the farm shows may be wrong and the queue stands still,
    /// so both start afresh, as when the server asks for a fresh start.
    /// </summary>
    public static void StartAfresh()
    {
        StopAllRequests();
        ReaderHasFailed = false;
        GameManager.Instance.Reload();
    }

    private IEnumerable<Wait> Exchange(RequestData request)
    {
        requestInProgress = ServerInProgress = true;
        transfer = request.Post();
        yield return transfer;
        ServerInProgress = false;

        if (transfer.Error != null || transfer.Body.Length == 0)
        {
            RetryOrGiveUp();
            yield break;
        }

        // A transfer that comes through ends the run of failures that the silent retries are counted against.
        serverRequestRetries = 0;
        if (Decode(request, transfer.Body) is { } answer && !CheckWarning(request, answer))
            Read(request, answer);
    }

    private void AbandonTransfer()
    {
        transferRoutine?.Stop();
        transfer?.Abort();
        ServerInProgress = false;
    }

    private void RetryOrGiveUp()
    {
        if (++serverRequestRetries > SilentRetries)
            ShowError(GUIError.ErrorType.InternetConnection);
        else
            RemoveRequest(removeFromQueue: false);
    }

    /// <summary>The answer for the reader; or null, and the request is dropped, when there is none that it may see.</summary>
    private JsonObject? Decode(RequestData request, byte[] body)
    {
        var unpacked = Unpack(request, body);
        var text = unpacked ?? Encoding.UTF8.GetString(body);
        if (Parse(text) is not JsonObject answer || unpacked == null)
            return Drop("Weird Server Response");
        return answer.GetValueOrDefault("response") is "error" ? Drop("Backend Error") : answer;

        JsonObject? Drop(string why)
        {
            RemoveRequest(removeFromQueue: true);
            Log.Error($"{request.DebugRequest}\n{why}: {Loggable(text)}");
            return null;
        }
    }

    private static string? Unpack(RequestData request, byte[] body)
    {
        try
        {
            return Gzip.Unpack(body);
        }
        catch (InvalidDataException failure)
        {
            Log.Warning("Error " + request.DebugRequest);
            Log.Warning(failure.Message);
            return null;
        }
    }

    private static IJsonResult? Parse(string text)
    {
        try
        {
            return JsonLib.Decode(text);
        }
        catch (FormatException failure)
        {
            Log.Error($"{Loggable(failure.Message)}\nOutput was: {Loggable(text)}");
            return null;
        }
    }

    private static string Loggable(string text) => Secrets.Mask(Truncate(text, LongestLoggedAnswer));

    private void Read(RequestData request, JsonObject answer)
    {
        AnswerPredatesLoad = request.PredatesLoad;
        try
        {
            request.CallbackAction(answer);
        }
        catch (Exception failure)
        {
            Fail(failure);
            return;
        }
        finally
        {
            AnswerPredatesLoad = false;
        }

        // A reader that switches the account has emptied the queue and filled it anew.
        if (requestInProgress)
            RemoveRequest(removeFromQueue: true);
    }
}
