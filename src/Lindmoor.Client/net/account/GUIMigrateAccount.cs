namespace Lindmoor.Client;

/// <summary>Switches to a name-and-password account only after the server has confirmed the two.</summary>
internal sealed partial class GUIMigrateAccount : GUIBase
{
    public override void Open()
    {
        base.Open();
        labelDevicePlayerName.Text = StoredAccount.DeviceAccountName;
    }

    private void OnClickCheck()
    {
        if (inputName.Text == "" || inputPassword.Text == "")
            return;

        (GameManager.TemporaryName, GameManager.TemporaryPassword) = (inputName.Text, inputPassword.Text);
        NetworkRequests.CheckLoginData(inputName.Text, inputPassword.Text);
    }
}
