namespace Lindmoor.Client;

partial class GuildManager
{
    public sealed class GuildMember
    {
        /// <summary>A member who takes no part in the running contest.</summary>
        public const int NotTakingPart = -1;

        /// <summary>A member who joined too late for the running contest.</summary>
        public const int NotAdmitted = -3;

        public int AvatarID { get; set; }
        public int GuildID { get; set; }

        /// <summary>The id of the membership, not of the player: role changes and removals name it.</summary>
        public int ID { get; set; }

        /// <summary>When the player joined, as the server wrote it.</summary>
        public string JoinDate { get; set; } = "";

        /// <summary>A balance: what the member has to spend on the kudos rewards.</summary>
        public int KudosSpent { get; set; }
        public int Level { get; set; }
        public string Name { get; set; } = "";

        /// <summary>1 leader, 2 deputy, 3 member, 4 junior.</summary>
        public int Role { get; set; }
        public long UserID { get; set; }

        /// <summary>Seconds since the player last came.</summary>
        public int LastLoggedIn { get; set; }

        /// <summary>Goods delivered to the running contest; <see cref="NotTakingPart"/>, or below it when barred.</summary>
        public int ContestContribution { get; set; }
        public int ContestItem { get; set; }

        public bool IsAdministrator => Role is > 0 and <= Roles.Deputy;
    }
}
