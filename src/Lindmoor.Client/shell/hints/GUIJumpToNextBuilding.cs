/*
 * Keeps the offered building from Initialize until the player answers. Opening first copies the
 * saved setting into the toggle; a yes closes this window and the open one before acting on the
 * building, while a no only closes.
 */
namespace Lindmoor.Client;

/// <summary>Offers the next free field once the last plot of this one is planted.</summary>
internal sealed partial class GUIJumpToNextBuilding : GUIBase
{
    private Building? buildingToJumpTo;

    public void Initialize(Building building)
    {
        buildingToJumpTo = building;
        Open();
    }

    public override void Open()
    {
        UpdateInfo();
        base.Open();
    }

    public void UpdateInfo() => toggleAutomaticChangeOfField.Value = GameManager.Settings.AllowAutomaticChangeOfField;

    private void JumpToNextBuilding()
    {
        Close();
        GameManager.CloseOpenWindow(ignoreMoveToStoredPosition: true);
        // The building may have gone while the question was open; then the windows just close.
        if (buildingToJumpTo.Exists())
            buildingToJumpTo.Action(overPin: false);
    }

    private void ToggleAllowAutomaticChangeOfField()
    {
        // SetOptions takes no arguments, so the setting is written before it is called.
        GameManager.Settings.AllowAutomaticChangeOfField = toggleAutomaticChangeOfField.Value;
        NetworkRequests.SetOptions();
    }
}
