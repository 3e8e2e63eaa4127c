namespace Lindmoor.Client;

partial class LibraryManager
{
    public sealed class LibraryItem
    {
        public int ItemID { get; init; }

        /// <summary>How much has been donated so far.</summary>
        public int ItemAmount { get; init; }

        /// <summary>0 to 3.</summary>
        public int Level { get; init; }
    }

    public sealed class LibraryPage
    {
        public int PageID { get; init; }

        /// <summary>Tiers A, B and C: non-zero once taken.</summary>
        public List<int> Rewards { get; init; } = [];

        /// <summary>Donations go only to a bought page; free pages come bought.</summary>
        public bool Bought { get; set; }

        /// <summary>0 or less on a free page.</summary>
        public int Cost { get; init; }

        public List<LibraryItem> LibraryBookItems { get; init; } = [];
    }

    public sealed class LibraryItemsConfigElement
    {
        public int ItemID { get; init; }
        public int PageID { get; init; }
        public int PagePosition { get; init; }

        /// <summary>The amounts donated in all at which the good reaches one, two and three stars.</summary>
        public List<int> Amount { get; init; } = [];
    }

    public sealed class LibraryPagesConfigElement
    {
        public int PageID { get; init; }

        /// <summary>Tiers A, B and C.</summary>
        public List<Reward> Rewards { get; init; } = [];
    }

    public sealed class Reward
    {
        public int RewardAmount { get; init; }

        /// <summary>"npc", "skin", "structure", "coins", "item", "money" or "tools".</summary>
        public string RewardType { get; init; } = "";

        public int RewardConfigID { get; init; }
    }
}
