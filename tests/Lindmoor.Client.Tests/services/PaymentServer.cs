namespace Lindmoor.Client.Tests;

/// <summary>The other end of the line: it keeps every form it is sent, and answers with the bodies it is given.</summary>
internal sealed class PaymentServer : ITransport
{
    /// <summary>Null fails the attempt as if the server could not be reached.</summary>
    public Queue<string?> Answers { get; } = [];

    public List<WebRequest> Received { get; } = [];

    public Task<WebAnswer> Send(WebRequest request, CancellationToken cancel)
    {
        Received.Add(request);
        return Answers.TryDequeue(out var body) && body is not null
            ? Task.FromResult(new WebAnswer(200, System.Text.Encoding.UTF8.GetBytes(body)))
            : Task.FromException<WebAnswer>(new HttpRequestException("Nobody answers."));
    }
}
