namespace Lindmoor.Client;

/// <param name="Secret">Its id and its four parts; a setting, never written anywhere.</param>
internal sealed record AttributionConfig(
    string AppToken,
    string Environment,
    (long Id, long[] Parts) Secret,
    string LogLevel,
    IReadOnlyDictionary<string, string> SessionParameters
);
