namespace Lindmoor.Client;

/// <summary>Chooses between the device's own farm and one reached by name and password.</summary>
internal sealed partial class GUIChangeAccount : GUIBase
{
    public override void Open()
    {
        base.Open();
        labelDevicePlayerName.Text = StoredAccount.DeviceAccountName;

        // After a refused login there is no farm behind this window to go back to.
        dialog.CloseButton!.Visible = GameManager.HasPlayer;
    }

    private static void OnClickChooseDeviceAccount() => GameManager.ChangeAccount();

    private void OnClickChooseInputAccount()
    {
        if (inputName.Text != "" && inputPassword.Text != "")
            GameManager.ChangeAccount(inputName.Text, inputPassword.Text);
    }
}
