using System.Globalization;
using Lindmoor.Client.Util.Cache;

namespace Lindmoor.Client;

/// <summary>
/// The promotion pictures of the status. Those for the diamond shop are shown at once, one after the other; the others
/// wait, each for a served customer. A picture is shown at most once a day: one seen in the last 24 hours is left out.
/// </summary>
internal sealed partial class AdvertisementManager : Component
{
    public const string PaymentLink = "payment";

    private const int FirstLevel = 3;

    private static readonly TimeSpan SeenAgainAfter = TimeSpan.FromHours(24);

    public static AdvertisementManager? instance { get; private set; }

    /// <summary>The promotions' pictures and those of the other games, kept from run to run.</summary>
    public static TextureCache Pictures { get; set; } = null!;

    public static Queue<FullscreenPopupData> PaymentPopups { get; private set; } = new();

    public static Queue<FullscreenPopupData> CrosspromoPopups { get; private set; } = new();

    /// <summary>Windows that would cover a promotion picture, held until the pictures have been closed.</summary>
    private static readonly Queue<Action> waiting = new();

    /// <summary>The fetches of pictures that are to be shown when they come.</summary>
    private static readonly List<Routine> fetching = [];

    protected override void OnCreate() => instance = this;

    protected override void OnFrame()
    {
        while (waiting.Count > 0 && !IsShowingPicture())
            waiting.Dequeue()();
    }

    /// <summary>
    /// Opens a window, such as the day's greeting, at once; or, while a promotion picture is shown or on its way, once
    /// it and those that come after it for the shop have been closed, so that the window does not hide the picture.
    /// </summary>
    public static void AfterPictures(Action open)
    {
        if (waiting.Count == 0 && !IsShowingPicture())
            open();
        else
            waiting.Enqueue(open);
    }

    public static void Initialize(List<FullscreenPopupData> popups)
    {
        PaymentPopups = new();
        CrosspromoPopups = new();
        if (GameManager.Player.Level >= FirstLevel)
        {
            foreach (var popup in popups.Where(popup => !WasSeenLately(popup)))
                (popup.IsForShop ? PaymentPopups : CrosspromoPopups).Enqueue(popup);
        }

        ShowNextPaymentPopup();
    }

    public static void ShowNextPaymentPopup()
    {
        if (PaymentPopups.TryDequeue(out var popup))
            Show(popup);
    }

    /// <summary>After a customer was served at the trading post.</summary>
    public static void ShowNextCrossPromo()
    {
        if (CrosspromoPopups.TryDequeue(out var popup))
            Show(popup);
    }

    public static void Show(FullscreenPopupData? popup)
    {
        if (popup is null || !instance.Exists())
            return;

        if (!WasSeenLately(popup))
            popup.TimestampLastSeen = Time.UtcNow;

        fetching.Add(instance.Run(Download(popup)));
    }

    private static bool IsShowingPicture()
    {
        for (var index = fetching.Count - 1; index >= 0; index--)
            if (fetching[index].IsDone)
                fetching.RemoveAt(index);
        return fetching.Count > 0
            || (instance.Exists() && GameManager.GetGUIElement(typeof(GUIFullscreenPopupAds)) is { IsOpen: true });
    }

    private static bool WasSeenLately(FullscreenPopupData popup) =>
        popup.TimestampLastSeen is { } seen && seen > Time.UtcNow - SeenAgainAfter;

    private static IEnumerable<Wait> Download(FullscreenPopupData popup)
    {
        Texture? picture = null;
        // Kept until the promotion ends.
        var until = popup.EndDate is { } end
            ? DateTimeOffset.FromUnixTimeSeconds((long)end).LocalDateTime.ToString("s", CultureInfo.InvariantCulture)
            : "";
        yield return Wait.For(
            Pictures.Fetch(NetworkManager.BaseCdnUrl + popup.PicturePath, until, found => picture = found)
        );
        if (picture is null)
        {
            Log.Warning($"The promotion picture {popup.PicturePath} could not be loaded.");
            yield break;
        }

        popup.BackgroundTexture = picture;
        GameManager.GetGUIElement<GUIFullscreenPopupAds>().Initialize(popup);
    }
}
