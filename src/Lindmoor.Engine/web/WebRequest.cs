namespace Lindmoor.Engine;

public sealed record WebRequest(HttpMethod Method, Uri Address)
{
    /// <summary>The fields of a form post.</summary>
    public IReadOnlyDictionary<string, string>? Form { get; init; }

    public IReadOnlyDictionary<string, string>? Headers { get; init; }
    public TimeSpan Timeout { get; init; } = TimeSpan.FromSeconds(30);
}
