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
}
