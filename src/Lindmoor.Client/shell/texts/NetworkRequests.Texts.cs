namespace Lindmoor.Client;

partial class NetworkRequests
{
    /// <summary>Sent before the login, so it carries no session id.</summary>
    public static void GetTranslation(string language) =>
        NetworkManager.AddRequest(
            "user__getTranslation",
            new JsonParser.JsonTable(("lang", language)),
            NetworkCallbacks.GetTranslationCallback,
            NetworkManager.RequestCancelCheckTypes.Similar
        );
}
