using System.Globalization;

namespace Lindmoor.Client;

/// <summary>
/// The door calendar that the server runs: today's door opens for free, doors of past days for diamonds. Its two
/// pictures come from the content server once and stay for the rest of the game.
/// </summary>
internal sealed partial class CalendarManager : Component
{
    private const int FirstLevel = 3;

    private static CalendarManager instance = null!;

    // Dies with the scene; a routine that a reload ended counts as none.
    private static Routine? download;

    /// <summary>Kept once known, also when the server stops listing one.</summary>
    public static CalendarData? ActualCalendar { get; private set; }

    public static Texture? BackgroundPicture { get; private set; }
    public static Texture? ForegroundPicture { get; private set; }

    // Doors of the calendar opened since it was first shown. They are drawn shut until the next overview comes, but are
    // not asked for again, also from a window that still shows the doors of the overview before.
    private static readonly HashSet<int> opened = [];

    public static bool IsDownloading => download is { IsDone: false };

    public static void Initialize(CalendarData calendar)
    {
        if (GameManager.Player.Level < FirstLevel)
            return;

        var isNew = ActualCalendar is null;
        if (ActualCalendar?.ID != calendar.ID)
            opened.Clear();
        ActualCalendar = calendar;
        if (isNew)
            GameManager.UpdateSpecialOffersDisplay();
    }

    public static void OpenCalendar()
    {
        if (ActualCalendar is not { } calendar || IsDownloading || !instance.Exists())
            return;

        download = instance.Run(DownloadThenOpen(calendar));
    }

    public static void GetReward(CalendarDoorData door)
    {
        if (ActualCalendar is not { } calendar || opened.Contains(door.ID))
            return;

        if (door.ID == calendar.CurrentDoorID)
            NetworkRequests.GetTodaysCalendarGift(calendar.ID);
        else if (door.ID < calendar.CurrentDoorID)
            GameManager.GetGUIElement<GUICalendarPremiumOpen>().Initialize(door);
    }

    public static void GetRewardForPremium(CalendarDoorData door)
    {
        if (ActualCalendar is not { } calendar || !Purse.HasDiamondsOrHint(calendar.PremiumOpenCost))
            return;

        // Taken at once so that a second door cannot be bought with the same diamonds; the answer sets the true total.
        GameManager.Player.Coins -= calendar.PremiumOpenCost;
        NetworkRequests.BuyOldCalendarGift(calendar.ID, door.ID);
    }

    /// <summary>Opens the door and shows what it held. The totals are new ones, compared with what the player has now.</summary>
    public static void GetRewardCallback(
        int doorID,
        int? money,
        int? diamonds,
        int? experience,
        List<ProductionManager.Item> items
    )
    {
        opened.Add(doorID);
        var window = GameManager.GetGUIElement<GUICalendar>();
        window.OpenDoor(doorID);
        foreach (var (icon, amount) in Rewards(money, diamonds, experience, items))
            window.ShowReward(icon, amount);
    }

    /// <summary>The one reward that a door shows: the first of money, diamonds, experience and goods that it brought.</summary>
    public static IEnumerable<(string Icon, string Amount)> Rewards(
        int? money,
        int? diamonds,
        int? experience,
        List<ProductionManager.Item> items
    )
    {
        var player = GameManager.Player;
        if (money > player.Money)
            return [("tarcoin", Texts.Number(money.Value - player.Money))];
        if (diamonds > player.Coins)
            return [("Diamant", Texts.Number(diamonds.Value - player.Coins))];
        if (experience > player.Experience)
            return [("Level", (experience.Value - player.Experience).ToString(CultureInfo.InvariantCulture))];
        if (items.Count > 0)
            return items.Select(item => ($"Icon_{item.ItemID}", Texts.Number(item.Amount)));
        return [("chest", "")];
    }

    protected override void OnCreate() => instance = this;

    private static IEnumerable<Wait> DownloadThenOpen(CalendarData calendar)
    {
        if (BackgroundPicture is null)
        {
            var transfer = Transfer.Get(NetworkManager.BaseCdnUrl + calendar.BackgroundPicturePath);
            yield return Wait.For(transfer);
            BackgroundPicture = Picture(transfer);
        }

        if (ForegroundPicture is null)
        {
            var transfer = Transfer.Get(NetworkManager.BaseCdnUrl + calendar.ForegroundPicturePath);
            yield return Wait.For(transfer);
            ForegroundPicture = Picture(transfer);
        }

        download = null;
        GameManager.GetGUIElement<GUICalendar>().Open();
    }

    // A picture that did not come is asked for again the next time; until then the window shows its own.
    private static Texture? Picture(Transfer transfer) => transfer.Error is null ? Texture.Decode(transfer.Body) : null;
}
