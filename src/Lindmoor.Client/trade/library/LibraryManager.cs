namespace Lindmoor.Client;

/// <summary>The levels that goods have reached in the library's book.</summary>
internal static partial class LibraryManager
{
    public const int LibraryTypeID = StructureTypes.Library;

    public static List<LibraryItem> ItemsLevel1 { get; } = [];
    public static List<LibraryItem> ItemsLevel2 { get; } = [];
    public static List<LibraryItem> ItemsLevel3 { get; } = [];

    /// <summary>Entry i holds the goods of level i + 1 and above.</summary>
    public static List<List<LibraryItem>> ItemLevels { get; } = [ItemsLevel1, ItemsLevel2, ItemsLevel3];

    /// <summary>The book's bonuses hold only while the library stands.</summary>
    public static bool IsOnFarm => BuildingManager.Buildings.Exists(building => building.Data.Name == "library");
}
