namespace Lindmoor.Client;

partial class GameManager
{
    public sealed class PlayerData
    {
        public string Name { get; set; } = "";
        public long ID { get; set; }

        /// <summary>The soft currency.</summary>
        public int Money { get; set; }

        /// <summary>The premium currency, shown as diamonds.</summary>
        public int Coins { get; set; }

        public int Level { get; set; }
        public double Experience { get; set; }

        /// <summary>The total experience at which the current level began.</summary>
        public double ExperienceCurrentLevel { get; set; }

        /// <summary>The total experience at which the next level begins.</summary>
        public double ExperienceNextLevel { get; set; }

        public int Avatar { get; set; }
        public bool HasFirstPayment { get; set; }
        public int PortalID { get; set; }
    }
}
