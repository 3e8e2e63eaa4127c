namespace Lindmoor.Client;

partial class LevelupManager
{
    public enum UnlockType
    {
        Item,
        Building,
        Animal,
    }

    /// <summary>One thing that a level unlocks. The name is a text key.</summary>
    public sealed record LevelupInfo(string Name, int ID, UnlockType Type)
    {
        public string Icon =>
            Type switch
            {
                UnlockType.Building => AtlasManager.BuildingIcon(ID),
                UnlockType.Animal => AtlasManager.AnimalIcon(ID),
                _ => AtlasManager.ItemIcon(ID),
            };
    }
}
