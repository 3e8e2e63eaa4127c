/*
 * Runs the settings window: opens it on the device tab, fills its controls and handles the game
 * options. UpdateInfo leads from the state to the switches; the Toggle handlers lead back, writing
 * to GameManager.Settings and sending the options with SetOptions. Layout must have run before,
 * since it creates the controls.
 */
namespace Lindmoor.Client;

/// <summary>Everything the player can switch. Each section of the window has its own file.</summary>
internal sealed partial class GUISettings : GUIBase
{
    /// <summary>
    /// Lets the static setters reach the window's own controls.
    /// </summary>
    private static GUISettings Instance => GameManager.GetGUIElement<GUISettings>();

    public override void Open()
    {
        // Tab and switches are set before base.Open, so the window appears with current values,
        // whichever tab was used last.
        tabDevice.Value = true;
        ShowChosenTab();
        UpdateInfo();
        base.Open();
    }

    public override void Close()
    {
        // Folds the lists in, so that none is still open the next time.
        Unfold(null);
        base.Close();
    }

    /// <summary>Sets every switch from the stored state.</summary>
    public void UpdateInfo()
    {
        ShowAudio();
        ShowNotifications();
        ShowDisplay();
        toggleAutomaticChangeOfField.Value = GameManager.Settings.AllowAutomaticChangeOfField;
        toggleInstantFinishAll.Value = GameManager.Settings.AllowInstantFinishAll;
        toggleCameraRotation.Value = GameManager.Settings.AllowCameraRotation;
        toggleShowWinterskin.Value = GameManager.Settings.ShowWinterskin;
        rowWinterskin.Visible = FloordecorationManager.WinterIsHere;
    }

    private void ShowChosenTab()
    {
        Unfold(null);
        (pageDevice.Visible, pageGame.Visible) = (tabDevice.Value, !tabDevice.Value);
    }

    private void OnClickInfo() => GameManager.GetGUIElement<GUIInfo>().Open();

    private void ToggleAllowAutomaticChangeOfField()
    {
        GameManager.Settings.AllowAutomaticChangeOfField = toggleAutomaticChangeOfField.Value;
        NetworkRequests.SetOptions();
    }

    private void ToggleAllowCameraRotation()
    {
        GameManager.Settings.AllowCameraRotation = toggleCameraRotation.Value;
        NetworkRequests.SetOptions();
    }

    private void ToggleShowWinterskin()
    {
        GameManager.Settings.ShowWinterskin = toggleShowWinterskin.Value;
        NetworkRequests.SetOptions();
        // Comes after the assignment, so that the new choice is already in place.
        FloordecorationManager.UpdateSeason();
    }

    private void ToggleAllowInstantFinishAll()
    {
        // Past this check switch and option differ, so a switch that is on means the option is
        // still off.
        if (toggleInstantFinishAll.Value == GameManager.Settings.AllowInstantFinishAll)
            return;

        // It spends diamonds without asking again, so only the note's own button switches it on.
        if (toggleInstantFinishAll.Value)
        {
            // Sets the switch back to off from the unchanged option, until the player agrees in
            // the note.
            UpdateInfo();
            GameManager.GetGUIElement<GUINoteInstantFinishAll>().Open();
            return;
        }

        GameManager.Settings.AllowInstantFinishAll = false;
        NetworkRequests.SetOptions();
    }
}
