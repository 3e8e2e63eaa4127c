namespace Lindmoor.Client;

partial class NetworkManager
{
    /// <summary>Acts on a warning that any answer may carry, and tells whether the reader must not see the answer.</summary>
    private bool CheckWarning(RequestData request, JsonObject answer)
    {
        switch (answer.GetValueOrDefault("warning"))
        {
            case RelationsManager.NoLongerFriends:
                RemoveRequest(removeFromQueue: true);
                if (!request.PredatesLoad)
                    RelationsManager.FriendshipEndedByFriend(FriendOf(request));
                return true;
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

    /// <summary>The friend whom a request names, or else the one whose farm the player is on.</summary>
    private static long? FriendOf(RequestData request) =>
        request.Parameters.GetValueOrDefault("userID") is { } id
            ? Convert.ToInt64(id)
            : GameManager.ActualVisitedFriendID;

    private static void ShowError(GUIError.ErrorType type) => GameManager.GetGUIElement<GUIError>().Initialize(type);
}
