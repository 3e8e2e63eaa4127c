namespace Lindmoor.Art;

/// <summary>What a button or bar means.</summary>
public enum Tone
{
    /// <summary>Confirms.</summary>
    Green,

    /// <summary>Costs diamonds.</summary>
    Blue,

    /// <summary>Closes or destroys.</summary>
    Red,
    Plain,
    Gold,
}
