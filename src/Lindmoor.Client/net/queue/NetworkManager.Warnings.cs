namespace Lindmoor.Client;

partial class NetworkManager
{
    /// <summary>Acts on a warning that any answer may carry, and tells whether the reader must not see the answer.</summary>
    public static bool CheckWarning(JsonObject answer)
    {
        switch (answer.GetValueOrDefault("warning"))
        {
            case "silo" or "silo full":
                GameManager.GetGUIElement<GUIFullStorage>().Initialize(isSilo: true);
                return false;
            case "shelter":
                GameManager.GetGUIElement<GUIFullStorage>().Initialize(isSilo: false);
                return false;
            case "banned":
                ShowError(GUIError.ErrorType.Ban);
                return true;
            case "update app":
                ShowError(GUIError.ErrorType.AppUpdate);
                return true;
            case "database":
                ShowError(GUIError.ErrorType.DatabaseInaccessible);
                return true;
            case "maintenance":
                ShowError(GUIError.ErrorType.Maintenance);
                return true;
            case "refresh":
                StopAllRequests();
                NetworkRequests.RefreshLoginTimer();
                return true;
            default:
                return false;
        }
    }

    private static void ShowError(GUIError.ErrorType type) => GameManager.GetGUIElement<GUIError>().Initialize(type);
}
