namespace Lindmoor.Client.Services.Payment;

/// <summary>The payment server's answer to a confirmation, read by these member names.</summary>
internal sealed record ServerResponse(string? Message, string? ErrorCode, string? Result);
