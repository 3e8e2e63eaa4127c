namespace Lindmoor.Server;

/// <summary>Every text that the player reads, by key.</summary>
public sealed class TextTable : Dictionary<string, string>;
