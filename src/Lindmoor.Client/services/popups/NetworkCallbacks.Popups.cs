namespace Lindmoor.Client;

partial class NetworkCallbacks
{
    private static void GetFullscreenPopupsCallback(JsonObject data)
    {
        if (data.Has("fullscreen"))
            AdvertisementManager.Initialize([.. data.Objects("fullscreen").Select(ReadFullscreenPopup)]);
    }

    private static AdvertisementManager.FullscreenPopupData ReadFullscreenPopup(JsonObject popup) =>
        new()
        {
            ID = popup.GetLong("id"),
            PicturePath = popup.GetString("image").Replace("\\n", "\n"),
            PromoLink = popup.GetString("link").Replace("\\n", "\n"),
            BackgroundColor = ColorConverter.HexToColor(popup.GetString("backgroundColor")),
            EndDate = popup.GetBool("showEndDate") && popup.Has("endDate") ? popup.GetDouble("endDate") : null,
        };
}
