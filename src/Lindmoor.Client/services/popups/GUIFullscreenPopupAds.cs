namespace Lindmoor.Client;

/// <summary>A promotion picture over the farm. A tap on it leads where it says; closing it brings the next one.</summary>
internal sealed partial class GUIFullscreenPopupAds : GUIBase
{
    private const float PictureHeight = 440;
    private const string PictureKeyPrefix = "fullscreen_popup_";

    /// <summary>The day alone, in the player's language: a promotion ends with a day, not at an hour.</summary>
    private const string EndDatePattern = "d";

    private AdvertisementManager.FullscreenPopupData? popup;

    public AdvertisementManager.FullscreenPopupData? Popup => popup;

    public void Initialize(AdvertisementManager.FullscreenPopupData shown)
    {
        // A picture that comes while another is shown takes its place, and the one it covers is let go.
        if (popup is { } covered && covered != shown)
        {
            FreePicture();
            covered.BackgroundTexture = null;
        }
        popup = shown;
        // The button keeps an address it is not given a new one for; a popup without one must not lead to the last.
        link.OpenShopOnClick = shown.IsForShop;
        link.Initialize(shown.PromoLink, openOnceInstant: shown.IsForShop || shown.PromoLink == "");
        if (shown.BackgroundTexture is { } texture)
        {
            var key = PictureKeyPrefix + shown.ID;
            var width = PictureHeight * texture.Width / Math.Max(1, texture.Height);
            Sprites.Add(key, () => texture, width, PictureHeight);
            background.Color = texture.GetPixel(0, 0);
            picture.Key = key;
            picture.Sized(width, PictureHeight);
            picture.Visible = true;
        }

        if (shown.EndDate is { } end)
        {
            labelEndDate.Visible = true;
            labelEndDate.Text = Texts.Get(
                "fullscreen_popup_date",
                ("VAR", TimeAddon.ConvertUnixToLocalDateString(end, EndDatePattern))
            );
        }
        else
            labelEndDate.Visible = false;
        Open();
    }

    public void OnClickAd()
    {
        if (popup is not null)
        {
            if (link.OpenShopOnClick)
                GameManager.OpenPaymentWindow();
            else if (link.URL != "")
                OpenURLHelper.OpenURL(link.URL);
        }
        Close();
    }

    public void OnClickClose() => Close();

    public override void Close()
    {
        var held = popup;
        FreePicture();
        popup = null;
        if (held is not null)
            AdvertisementManager.ShowNextPaymentPopup();
        base.Close();
    }

    private void FreePicture()
    {
        picture.Visible = false;
        if (picture.Key is { } key)
            Sprites.Remove(key);
        picture.Key = null;
    }
}
