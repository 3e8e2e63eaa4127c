namespace Lindmoor.Client.Util.Services;

/// <summary>Something that the caller cannot do without was never registered.</summary>
internal sealed class MissingReferenceException(string message) : Exception(message);
