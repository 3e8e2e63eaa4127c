namespace Lindmoor.Server;

/// <summary>An invitation to friendship that has not been answered yet.</summary>
internal sealed record Invitation(int Sender, int Recipient, DateTimeOffset Sent);
