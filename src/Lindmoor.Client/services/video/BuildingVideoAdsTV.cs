namespace Lindmoor.Client;

/// <summary>The advert screen by the road. It bounces every few seconds while an advert can be watched.</summary>
internal sealed class BuildingVideoAdsTV : Building
{
    public static BuildingVideoAdsTV? Instance { get; private set; }

    protected override void OnCreate()
    {
        base.OnCreate();
        Instance = this;
        UpdateTV();
    }

    /// <summary>Shown on the own farm while the server allows adverts.</summary>
    public static void UpdateTV()
    {
        if (Instance is not { } tv || !tv.Exists())
            return;

        tv.Node.Active = true;
        if (!RemoteSettingsManager.VideoAdsActive || GameManager.IsVisiting)
            tv.Node.Active = false;
    }
}
