namespace Lindmoor.Client;

/// <summary>Asks before switching on the option that finishes a whole building without showing the price.</summary>
internal sealed partial class GUINoteInstantFinishAll : GUIBase
{
    private void OnClickYes()
    {
        GameManager.Settings.AllowInstantFinishAll = true;
        NetworkRequests.SetOptions();
        Leave();
    }

    private void OnClickNo()
    {
        GameManager.Settings.AllowInstantFinishAll = false;
        Leave();
    }

    private void Leave()
    {
        if (GameManager.GetGUIElement<GUISettings>() is { IsOpen: true } settings)
            settings.UpdateInfo();
        Close();
    }
}
