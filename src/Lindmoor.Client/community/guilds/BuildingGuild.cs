namespace Lindmoor.Client;

/// <summary>The guild house on its site beside the farm. Its pin tells of shouts the player has not read.</summary>
internal sealed class BuildingGuild : BuildingMoveable
{
    /// <summary>The guild house of this load of the farm; absent where none stands.</summary>
    public static BuildingGuild? Instance { get; private set; }

    /// <summary>Only the shouts raise this pin; the building has no production whose end it could show.</summary>
    public new void SetFinishedDisplay(bool setActive) =>
        ShowPin(ref finishedDisplay, setActive, ObjectInfoDisplayManager.CreateGuildMessageDisplay);

    protected override void OnCreate()
    {
        base.OnCreate();
        Instance = this;
    }
}
