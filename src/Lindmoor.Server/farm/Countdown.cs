namespace Lindmoor.Server;

/// <summary>A timer, kept as moments so that it runs on while the game is closed.</summary>
public sealed record Countdown(DateTimeOffset Started, DateTimeOffset Ends);
