namespace Lindmoor.Client;

/// <summary>The guild house on its site beside the farm. Its pin tells of shouts the player has not read.</summary>
internal sealed class BuildingGuild : BuildingMoveable
{
    /// <summary>The guild house of the farm shown; absent where none stands.</summary>
    public static BuildingGuild? Instance =>
        BuildingManager.Buildings.OfType<BuildingGuild>().FirstOrDefault(house => house.Exists());

    /// <summary>Only the shouts raise this pin; the building has no production whose end it could show.</summary>
    public new void SetFinishedDisplay(bool setActive) =>
        ShowPin(ref finishedDisplay, setActive, ObjectInfoDisplayManager.CreateGuildMessageDisplay);
}
