namespace Lindmoor.Server;

/// <summary>The server cannot start. The message is one line that names the cause, fit to show to the player.</summary>
public sealed class ServerStartException(string message, Exception? cause = null)
    : Exception(message.ReplaceLineEndings(" "), cause);
