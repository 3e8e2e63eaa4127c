namespace Lindmoor.Workbench;

/// <summary>The game did not let the player do, or see, what was expected.</summary>
internal sealed class PlayException(string message) : Exception(message);
