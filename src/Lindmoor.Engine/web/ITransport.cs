namespace Lindmoor.Engine;

/// <summary>Carries requests to a server. A failed connection is an exception; an error status is an answer.</summary>
public interface ITransport
{
    Task<WebAnswer> Send(WebRequest request, CancellationToken cancel);
}
