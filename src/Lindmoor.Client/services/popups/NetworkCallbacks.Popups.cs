namespace Lindmoor.Client;

partial class NetworkCallbacks
{
    private static void GetFullscreenPopupsCallback(JsonObject data)
    {
        if (data.Has("fullscreen"))
            AdvertisementManager.Initialize([.. data.Objects("fullscreen").Select(ReadFullscreenPopup)]);
    }

    internal static AdvertisementManager.FullscreenPopupData ReadFullscreenPopup(JsonObject popup) =>
        new()
        {
            ID = popup.GetLong("id"),
            PicturePath = popup.GetString("image").Replace("\\n", "\n"),
            PromoLink = popup.GetString("link").Replace("\\n", "\n"),
            // The colour comes from the server: one that cannot be read leaves white, and the status is read on.
            BackgroundColor = ColorConverter.TryHexToColor(popup.GetString("backgroundColor"), out var background)
                ? background
                : Color.White,
            EndDate = popup.GetBool("showEndDate") && popup.Has("endDate") ? popup.GetDouble("endDate") : null,
        };
}
