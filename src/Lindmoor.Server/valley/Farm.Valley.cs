namespace Lindmoor.Server;

partial class Farm
{
    /// <summary>The friend slots bought beyond those that every farm has.</summary>
    public int FriendSlotsBought { get; set; }
}
