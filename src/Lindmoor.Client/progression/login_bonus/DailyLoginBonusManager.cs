namespace Lindmoor.Client;

/// <summary>
/// The bonus for coming back each day, whose prize and factor the server has drawn before the slot machine turns; and
/// the presents for a long absence and for a friend brought into the game.
/// </summary>
internal sealed partial class DailyLoginBonusManager : Component
{
    private const int RewardPopup = 3;

    public static List<Prize> Prizes { get; private set; } = [];
    public static List<Multiplier> Multipliers { get; private set; } = [];

    /// <summary>Days until the bonus is diamonds; 0 or less when it is today.</summary>
    public static int DayNumber { get; private set; }

    public static void InitializeRequest() => NetworkRequests.LoadDailyLoginBonus();

    public static void InitializeCallback(List<Prize> prizes, List<Multiplier> multipliers, int dayNumber)
    {
        (Prizes, Multipliers, DayNumber) = (prizes, multipliers, dayNumber);
        AdvertisementManager.AfterPictures(() => GameManager.GetGUIElement<GUIDailyLoginBonus>().Open());
    }

    public static void GetRewardRequest() => NetworkRequests.ClaimDailyLoginBonus();

    public static void GetRewardCallback() => GameManager.GetGUIElement<GUIDailyLoginBonus>().ShowRewardScreen();

    public static void GetAbsenceReward(int moneyReward)
    {
        if (moneyReward <= 0)
            return;

        NetworkRequests.GetGifts();
        ShowRewardPopup(Texts.Get("popup_getAbsenceReward", ("VARIABLE", Texts.Number(moneyReward))));
    }

    public static void GetRefGift(string giftRef)
    {
        NetworkRequests.GetGifts();
        ShowRewardPopup(Texts.Get("popup_getRefGift_" + giftRef));
    }

    private static void ShowRewardPopup(string text) =>
        AdvertisementManager.AfterPictures(() =>
        {
            PopupManager.ChangePopupNumber(RewardPopup);
            Popups.Notice(text);
            PopupManager.ChangePopupNumber(0);
        });
}
