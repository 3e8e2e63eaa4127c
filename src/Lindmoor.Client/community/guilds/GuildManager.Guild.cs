namespace Lindmoor.Client;

partial class GuildManager
{
    /// <summary>
    /// One guild. The player's own is read whole from a guild info answer; the lists fill its identity and ranking, the
    /// contest ranking only its name, rank and season figures.
    /// </summary>
    public sealed class Guild
    {
        /// <summary>Only on the player's own guild, and only once an achievements answer came.</summary>
        public List<Achievement>? Achievements { get; set; }
        public int AchievementsAchieved { get; set; }

        /// <summary>The guild experience at which the current level began.</summary>
        public double BasePoints { get; set; }
        public int ContestsWon { get; set; }

        /// <summary>The slogan.</summary>
        public string Description { get; set; } = "";
        public int GuildBuffAmountInPercent { get; set; }

        /// <summary>Seconds until the buff ends; 0 or less is no buff.</summary>
        public double GuildBuffEnd { get; set; }

        /// <summary>"money", "xp" or "productiontime".</summary>
        public string GuildBuffType { get; set; } = "";

        /// <summary>What the current donation target has collected so far.</summary>
        public int GuildCashCurrentAmount { get; set; }
        public int GuildCashMoney { get; set; }
        public int GuildCashPremium { get; set; }
        public int GuildCashTargetAmount { get; set; }

        /// <summary>Seconds until the current donation target expires.</summary>
        public double GuildCashTargetEnd { get; set; }
        public int GuildCashTargetID { get; set; }

        /// <summary>"money" or "coins".</summary>
        public string GuildCashTargetType { get; set; } = "";
        public int ID { get; set; }
        public bool InviteOnly { get; set; }
        public int ItemsDonatedInSeason { get; set; }
        public int KudosPerMemberForFinishingSeason { get; set; }

        /// <summary>A key of <see cref="LanguageIcons"/>.</summary>
        public string Language { get; set; } = "";
        public int Level { get; set; }
        public int MemberAmount { get; set; }
        public int MemberMaximum { get; set; }

        /// <summary>The least player level for joining, as the lists show it.</summary>
        public int MemberMinLevel { get; set; }

        /// <summary>Only on the player's own guild, in the answer's order.</summary>
        public List<GuildMember>? Members { get; set; }
        public string Name { get; set; } = "";

        /// <summary>The price of the next member slot in diamonds, paid from the guild cash.</summary>
        public int NextSlotHCPrice { get; set; }

        /// <summary>The price of the next member slot in money, paid from the guild cash.</summary>
        public int NextSlotVCPrice { get; set; }

        /// <summary>Guild experience.</summary>
        public double Points { get; set; }
        public int PossibleHCSlots { get; set; }
        public int PossibleVCSlots { get; set; }
        public int Rank { get; set; }
        public int SlotsHCBought { get; set; }
        public int SlotsVCBought { get; set; }

        /// <summary>The guild experience at which the next level begins.</summary>
        public double TargetPoints { get; set; }
        public int XPForFinishingSeason { get; set; }

        /// <summary>The same least level, kept for the settings, which change it.</summary>
        public int MinLevel { get; set; }

        public bool HasRunningBuff(string type) => GuildBuffType == type && GuildBuffEnd > 0;
    }
}
