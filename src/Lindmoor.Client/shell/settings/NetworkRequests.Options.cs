/*
 * Sends the requests for the options and the support address, each paired with the callback that
 * takes its answer. SetOptions sends the full set, read at the moment of the call, so a changed
 * value must be assigned before.
 */
using static Lindmoor.Client.GameManager;

namespace Lindmoor.Client;

partial class NetworkRequests
{
    /// <summary>
    /// Shared by the sending and the queue check, which finds a waiting save only under the same
    /// name.
    /// </summary>
    private const string SetOptionsAction = "user__setOptions";

    public static bool IsSavingOptions => NetworkManager.IsQueued(SetOptionsAction);

    public static void GetOptions() => Send("user__getOptions", NetworkCallbacks.GetOptionsCallback);

    /// <summary>Always queued: a save that is already under way holds the values from before this change.</summary>
    public static void SetOptions()
    {
        // GetOptionsCallback reads these same keys, so a new or renamed one must change there too.
        var options = new JsonParser.JsonTable(
            ("change_field", Settings.AllowAutomaticChangeOfField),
            ("instant_finish_all", Settings.AllowInstantFinishAll),
            ("show_activeStoryQuests", Settings.ShowActiveQuests),
            ("personalizedAds", VideoAdsManager.PersonalizedAds),
            ("show_winterskin", Settings.ShowWinterskin),
            ("allow_camera_rotation", Settings.AllowCameraRotation)
        );
        Send(
            SetOptionsAction,
            NetworkCallbacks.SetOptionsCallback,
            NetworkManager.RequestCancelCheckTypes.Nothing,
            ("options", options)
        );
    }

    public static void GetSupportlink() => Send("user__getSupportLink", NetworkCallbacks.GetSupportlinkCallback);
}
