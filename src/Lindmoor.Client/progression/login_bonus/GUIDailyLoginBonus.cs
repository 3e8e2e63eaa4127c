namespace Lindmoor.Client;

/// <summary>
/// The daily bonus: a start screen with the days until diamonds, a slot machine that stops on what the server has drawn,
/// and the prize. Closing it before the prize is shown claims the bonus all the same.
/// </summary>
internal sealed partial class GUIDailyLoginBonus : GUIBase
{
    /// <summary>The reels have come to rest by then, and the claim goes out.</summary>
    public const float ClaimAfterStop = 2.75f;

    private const string SoundReward = "login_reward";

    private readonly List<Widget> spriteSlotmachineItems = [];
    private readonly List<Widget> labelSlotmachineMultipliers = [];
    private Routine? stopping;
    private bool isRewarded = true;

    /// <summary>The bonus has been claimed, or its claim is on its way.</summary>
    public bool IsRewarded => isRewarded;

    public GUIDailyLoginBonusSlotmachine PrizeReel => slotmachineItems;
    public GUIDailyLoginBonusSlotmachine MultiplierReel => slotmachineMultiplier;

    public static string GetSpriteName(int rewardID) =>
        rewardID switch
        {
            -1 => AtlasManager.DiamondSymbolName,
            0 => AtlasManager.MoneySymbolName,
            _ => AtlasManager.ItemIcon(rewardID),
        };

    public override void Open()
    {
        if (IsOpen)
            return;

        base.Open();
        ShowStartScreen();
    }

    public void ShowStartScreen()
    {
        Show(screenStart);
        labelDay.Text = Texts.Plain(DailyLoginBonusManager.DayNumber);
        labelLevel.Text = GameManager.HasPlayer ? Texts.Plain(GameManager.Player.Level) : "0";
        isRewarded = false;
    }

    public void ShowSlotScreen()
    {
        var (prizes, multipliers) = (DailyLoginBonusManager.Prizes, DailyLoginBonusManager.Multipliers);
        if (prizes.Count == 0 || multipliers.Count == 0)
        {
            DailyLoginBonusManager.GetRewardRequest();
            return;
        }

        Show(screenSlot);
        buttonStopSlotmachine.Enabled = true;
        ClearSymbols();
        foreach (var prize in prizes)
            spriteSlotmachineItems.Add(slotmachineItems.AddSymbol(Theme.Icon(GetSpriteName(prize.RewardID), 88)));
        foreach (var multiplier in multipliers)
            labelSlotmachineMultipliers.Add(
                slotmachineMultiplier.AddSymbol(Theme.Number().FontSized(48).Showing(multiplier.Value))
            );
        slotmachineItems.Initialize(spriteSlotmachineItems, LastChosen(prizes, prize => prize.IsFinalReward));
        slotmachineMultiplier.Initialize(
            labelSlotmachineMultipliers,
            LastChosen(multipliers, multiplier => multiplier.IsFinalReward)
        );
    }

    public void StopSlotMachine()
    {
        if (slotmachineItems.EndSlotMachine || slotmachineMultiplier.EndSlotMachine)
            return;

        stopping = Run(StopThenClaim());
    }

    /// <summary>Nothing while the window is closed: the prize has come with the answer's totals.</summary>
    public void ShowRewardScreen()
    {
        if (!IsOpen)
            return;

        Show(screenReward);
        AudioManager.PlaySound(SoundReward);
        foreach (var tween in rewardTweens)
            tween.Restart();
        isRewarded = true;
        var days = DailyLoginBonusManager.DayNumber;
        labelDiamondRewardDesc.Text =
            days <= 0
                ? Texts.Get("dailyLoginBonus_reward_diamondRewarded")
                : Texts.Get("dailyLoginBonus_reward_diamondInDays", ("VARIABLE", days));

        if (DailyLoginBonusManager.Prizes.Find(prize => prize.IsFinalReward) is not { } prize)
        {
            Log.Error("Prize is null");
            return;
        }
        spriteRewardIcon.ShowIcon(GetSpriteName(prize.RewardID));
        labelRewardAmount.Text = "x " + Texts.Number(prize.Amount);
    }

    public override void Close()
    {
        if (IsOpen && !isRewarded)
        {
            // Once claimed, the wait after the stop button must not claim again while the window fades.
            stopping?.Stop();
            isRewarded = true;
            DailyLoginBonusManager.GetRewardRequest();
        }
        ClearSymbols();
        base.Close();
    }

    private IEnumerable<Wait> StopThenClaim()
    {
        buttonStopSlotmachine.Enabled = false;
        slotmachineItems.EndSlotMachine = true;
        slotmachineMultiplier.EndSlotMachine = true;
        yield return Wait.Seconds(ClaimAfterStop);
        DailyLoginBonusManager.GetRewardRequest();
    }

    // A reel without a chosen symbol stops on its first.
    private static int LastChosen<T>(List<T> symbols, Predicate<T> isChosen) =>
        Math.Max(0, symbols.FindLastIndex(isChosen));

    private void Show(Widget screen)
    {
        foreach (var each in new[] { screenStart, screenSlot, screenReward })
            each.Visible = each == screen;
    }

    private void ClearSymbols()
    {
        slotmachineItems.ClearSymbols();
        slotmachineMultiplier.ClearSymbols();
        spriteSlotmachineItems.Clear();
        labelSlotmachineMultipliers.Clear();
    }
}
