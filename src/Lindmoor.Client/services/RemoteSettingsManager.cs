namespace Lindmoor.Client;

/// <summary>The server's switches for the advert screen and the other games' page.</summary>
internal sealed class RemoteSettingsManager : Component
{
    public static RemoteSettingsManager instance { get; private set; } = null!;

    public static bool isHuaweiDevice { get; private set; }

    public static bool VideoAdsActive { get; private set; } = true;

    public static bool CrossPromoActive { get; private set; } = true;

    protected override void OnCreate()
    {
        instance = this;
        isHuaweiDevice = Device.Facts.Model.Contains("Huawei", StringComparison.OrdinalIgnoreCase);
    }

    /// <summary>Whether the platform reports its game services ready to use.</summary>
    public static bool IsPlayServicesAvailable() => GameManager.GameServices.Availability == 0;

    /// <param name="settings">The configuration, in which a missing switch is off; null keeps both as they are.</param>
    public static void OnRemoteSettingsUpdate(JsonObject? settings)
    {
        if (settings is not null)
        {
            VideoAdsActive = settings.GetBool("videoAdsActive");
            CrossPromoActive = settings.GetBool("crosspromoActive");
        }

        // Such devices have no way to show the adverts.
        if (isHuaweiDevice)
            VideoAdsActive = false;

        GameManager.GetGUIElement<GUIActionBar>().Initialize();
        BuildingVideoAdsTV.UpdateTV();
    }
}
