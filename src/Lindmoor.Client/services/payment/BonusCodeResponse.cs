namespace Lindmoor.Client.Services.Payment;

/// <summary>The bonus-code endpoint's answer, read by these member names.</summary>
internal sealed record BonusCodeResponse(bool Result, string? Message, string? ErrorCode);
