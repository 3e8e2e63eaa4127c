namespace Lindmoor.Engine;

/// <summary>A key that went down or repeated, or, without a key, a piece of typed text.</summary>
public readonly record struct KeyStroke(Key? Key, bool Shift = false, string Text = "");
