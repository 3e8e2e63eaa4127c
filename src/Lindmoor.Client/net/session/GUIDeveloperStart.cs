/*
 * Fills the dialog once, in OnCreate, from the stored account, the device and the two version
 * strings. Afterwards the handlers change only the text on screen; neither writes to
 * StoredAccount.
 */
using Lindmoor.Client.Util.Languages;

namespace Lindmoor.Client;

/// <summary>Shows a developer who would log in where. It has no effect on the login.</summary>
internal sealed partial class GUIDeveloperStart : GUIBase
{
    private const string DevServer = "DevServer";

    protected override void OnCreate()
    {
        base.OnCreate();
        listLanguage.SetItems(Enum.GetNames<DeviceLanguage>());
        listLanguage.Value = DeviceLocale.Language.ToString();
        listServer.SetItems([DevServer, "LiveServer"]);
        inputSessionID.Text = StoredAccount.SessionId ?? Device.Id;
        // Stored credentials take precedence over a session id at login, so the id is shown only
        // without them.
        rowSessionID.Visible = StoredAccount.Credentials == null;
        labelVersion.Text = $"Client: {GameManager.ClientVersion}\nServer: {GameManager.ServerVersion}";
        labelWarning.Text = StoredAccount.Credentials is var (name, _)
            ? $"You are currently logged in with User {name}. To log in via SSID, change to Device Account! "
            : "";
    }

    private void OnChangeServer()
    {
        // Appended, so that the account warning set in OnCreate stays in front.
        if (listServer.Value != DevServer)
            labelWarning.Text += "Live Server may not be supported in this client version. ";
    }

    private void OnClickReset() => inputSessionID.Text = Device.Id;
}
