/*
 * Takes the server's answers about the account's options and the support address. Options that
 * arrive overwrite the client's settings; when an answer holds none, defaults are set and sent. A
 * confirmed save leads to a new read, which brings the client in line with what the server holds.
 */
using static Lindmoor.Client.GameManager;

namespace Lindmoor.Client;

partial class NetworkCallbacks
{
    public static void GetOptionsCallback(IJsonResult response)
    {
        // The server has not heard of the newest change yet; the options are read again once it is saved.
        if (NetworkRequests.IsSavingOptions)
            return;

        if (response.ToObject().OptionalObject("options") is not { } options)
        {
            SaveDefaultOptions();
            return;
        }

        Settings.AllowAutomaticChangeOfField = options.GetBool("change_field");
        Settings.AllowInstantFinishAll = options.GetBool("instant_finish_all");
        Settings.ShowActiveQuests = options.GetBool("show_activeStoryQuests");
        VideoAdsManager.PersonalizedAds = options.GetBool("personalizedAds");
        Settings.ShowWinterskin = options.GetBool("show_winterskin", true);
        Settings.AllowCameraRotation = options.GetBool("allow_camera_rotation", true);
    }

    public static void SetOptionsCallback(IJsonResult response)
    {
        var answer = response.ToObject();
        // An answer without this field tells nothing about the save, so it triggers neither a read
        // nor an error.
        if (!answer.Has("optionsSaved"))
            return;

        var saved = answer.GetBool("optionsSaved");
        // After a failed save the client keeps its changed values; they are not read again from
        // here.
        if (saved)
            NetworkRequests.GetOptions();
        else
            Log.Error("Server could not save Game-Options");

        Log.Info(
            $"Saved Options? {saved}\nGameManager.Settings.AllowInstantFinishAll = {Settings.AllowInstantFinishAll}"
        );
    }

    /// <summary>
    /// An empty address changes nothing, since UpdateSupportLink skips it.
    /// </summary>
    public static void GetSupportlinkCallback(IJsonResult response) =>
        GetGUIElement<GUIInfo>().UpdateSupportLink(response.ToObject().GetString("supportLink"));

    private static void SaveDefaultOptions()
    {
        Settings.AllowAutomaticChangeOfField = false;
        Settings.AllowInstantFinishAll = false;
        Settings.ShowActiveQuests = false;
        Settings.AllowCameraRotation = false;
        // Has to come last, because SetOptions reads the settings while it builds the request.
        NetworkRequests.SetOptions();
    }
}
