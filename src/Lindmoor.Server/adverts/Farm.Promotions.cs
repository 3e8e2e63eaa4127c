namespace Lindmoor.Server;

partial class Farm
{
    /// <summary>Whether the promotion pictures are still to be announced to the game that asked for its configuration.</summary>
    public bool ArePromotionsDue { get; set; }
}
