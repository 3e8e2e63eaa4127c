namespace Lindmoor.Client;

partial class VisitFriendManager
{
    /// <summary>A building on the visited farm at which a present can be given.</summary>
    public sealed class FriendFarmPresentObject
    {
        public long ID { get; init; }

        /// <summary>Whether a present can be given there now.</summary>
        public bool IsActive { get; set; }
    }

    /// <summary>An event decoration on the visited farm.</summary>
    public sealed class FriendFarmEventObject
    {
        public long BuildingID { get; init; }

        /// <summary>Seconds until visitors can tap it again; 0 or less is now.</summary>
        public float Cooldown { get; set; }
    }

    /// <summary>A present that the visitor can give at a present building, at its price after the discount.</summary>
    public sealed class FriendFarmPresent
    {
        public long ID { get; init; }

        /// <summary>"items", "structure", "toolbox" or "diamonds", as the server names the kind.</summary>
        public string RewardType { get; init; } = "";

        public int RewardID { get; init; }
        public int RewardAmount { get; init; }
        public int CostMoney { get; init; }
        public int CostDiamonds { get; init; }
    }
}
