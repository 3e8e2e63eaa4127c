namespace Lindmoor.Server;

partial class Farm
{
    /// <summary>Hearts for the friend rewards, from friends' visits and from the player's own taps on their moles.</summary>
    public int Hearts { get; set; }

    /// <summary>The moles that the player has tapped today on each friend's farm.</summary>
    public MoleTally Moles { get; set; } = new();

    /// <summary>The reward cards of the running cycle; none until the player first looks at them.</summary>
    public RewardCycle? FriendRewards { get; set; }

    /// <summary>The farm that the player visited last, whose buildings his presents go to.</summary>
    public int? LastVisited { get; set; }

    /// <summary>When each building that has been given a present takes the next one, by the building's id.</summary>
    public Dictionary<int, DateTimeOffset> PresentsReopen { get; init; } = [];

    public bool TakesPresent(Structure structure) =>
        !PresentsReopen.TryGetValue(structure.Id, out var reopens) || IsDue(reopens);

    /// <summary>Whether the building had reopened by then, for a neighbour's present left in the meantime.</summary>
    public bool TakesPresentAt(Structure structure, DateTimeOffset at) =>
        !PresentsReopen.TryGetValue(structure.Id, out var reopens) || reopens <= at;
}
