namespace Lindmoor.Server;

/// <summary>A store purchase that the payment server has confirmed. Its diamonds are credited once, and only once.</summary>
public sealed record Payment
{
    public required string Transaction { get; init; }
    public required string Package { get; init; }
    public bool Credited { get; set; }
}
