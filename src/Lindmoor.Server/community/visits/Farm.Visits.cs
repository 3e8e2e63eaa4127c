namespace Lindmoor.Server;

partial class Farm
{
    /// <summary>Hearts for the friend rewards, from friends' visits and from the player's own taps on their moles.</summary>
    public int Hearts { get; set; }

    /// <summary>The moles that the player has tapped today on each friend's farm.</summary>
    public MoleTally Moles { get; set; } = new();

    /// <summary>The reward cards of the running cycle; none until the player first looks at them.</summary>
    public RewardCycle? FriendRewards { get; set; }
}
