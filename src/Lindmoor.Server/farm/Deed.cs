namespace Lindmoor.Server;

/// <summary>Something that the player did. Each <see cref="DeedKind"/> says what its subject and amount are.</summary>
internal sealed record Deed(DeedKind Kind, int Subject, int Amount);
