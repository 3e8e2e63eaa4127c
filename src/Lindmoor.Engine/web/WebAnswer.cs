namespace Lindmoor.Engine;

/// <summary>The status and the body as it came, never unpacked.</summary>
public sealed record WebAnswer(int Status, byte[] Body);
