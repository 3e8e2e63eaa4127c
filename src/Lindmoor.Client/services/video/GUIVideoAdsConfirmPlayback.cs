namespace Lindmoor.Client;

/// <summary>Asks before an advert is played. The game's own path goes without it.</summary>
internal sealed partial class GUIVideoAdsConfirmPlayback : GUIBase
{
    public static void Initialize() => GameManager.GetGUIElement<GUIVideoAdsConfirmPlayback>().Open();

    private void OnClickShow()
    {
        GameManager.ForceCloseAllPopups();
        VideoAdsManager.ShowAd();
    }
}
