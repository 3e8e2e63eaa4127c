namespace Lindmoor.Engine;

/// <summary>A web request under way. It finishes on the main thread, in a later frame than it began.</summary>
public sealed class Transfer : IAwaited
{
    private readonly CancellationTokenSource cancellation = new();
    private readonly Task<WebAnswer> exchange;

    internal Transfer(ITransport transport, Func<WebRequest> request) => exchange = Exchange(transport, request);

    public bool IsDone { get; private set; }

    /// <summary>Why there is no answer, or the error status in words; null on success.</summary>
    public string? Error { get; private set; }

    /// <summary>The HTTP status; 0 when no answer came.</summary>
    public int Status { get; private set; }

    public byte[] Body { get; private set; } = [];

    public static Transfer Get(string address) => Host.Current.Transfers.Start(() => new(HttpMethod.Get, new(address)));

    public static Transfer Start(WebRequest request) => Host.Current.Transfers.Start(() => request);

    /// <summary>Makes the request in the transfer and starts it; an address that cannot be made fails the transfer.</summary>
    public static Transfer Make(Func<WebRequest> request) => Host.Current.Transfers.Start(request);

    public void Abort()
    {
        if (IsDone)
            return;

        (IsDone, Error) = (true, "The transfer was aborted.");
        cancellation.Cancel();
    }

    internal bool TryFinish()
    {
        if (IsDone || !exchange.IsCompleted)
            return IsDone;

        if (exchange.IsCompletedSuccessfully)
        {
            (Status, Body) = exchange.Result;
            Error = Status is >= 200 and < 300 ? null : $"The server answered with status {Status}.";
        }
        else
            Error = exchange.Exception?.GetBaseException().Message ?? "The server did not answer in time.";
        return IsDone = true;
    }

    // Being asynchronous, this turns a malformed address into a failed transfer like any other.
    private async Task<WebAnswer> Exchange(ITransport transport, Func<WebRequest> request) =>
        await transport.Send(request(), cancellation.Token).ConfigureAwait(false);
}
