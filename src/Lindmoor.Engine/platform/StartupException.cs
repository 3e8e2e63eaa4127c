namespace Lindmoor.Engine;

/// <summary>The game cannot start on this machine. The message is one line that the player can act on.</summary>
public sealed class StartupException(string message, Exception? cause = null) : Exception(message, cause);
