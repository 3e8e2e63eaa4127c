namespace Lindmoor.Client;

/// <summary>
/// Turns the hearts that friends leave into prizes: face-down cards, one turn for each heart level reached, and more
/// for diamonds; then a claim of everything turned. The server decides every outcome.
/// </summary>
internal sealed partial class FriendRewardManager : Component
{
    public static FriendRewardManager Instance { get; private set; } = null!;

    /// <summary>Each level reached earns one free turn.</summary>
    public static IReadOnlyList<int> RewardLevels { get; } = [8, 18, 32];

    /// <summary>The cards of this cycle in the server's order; none before the first reward answer.</summary>
    public static List<Reward>? Rewards { get; private set; }

    public static int HeartAmount { get; private set; }

    /// <summary>The diamonds that the server asked for the last refused free turn.</summary>
    public static int TurnCardDiamondCost { get; private set; }

    /// <summary>The card tapped last, on which the turn answer shows what was won.</summary>
    public static GUIFriendRewardCardElement? lastClickedCard { get; private set; }

    public static bool HasEnoughHearts => HeartAmount >= RewardLevels[0];

    public static bool HasFullHearts => HeartAmount >= RewardLevels[^1];

    public string soundAcceptRewards { get; init; } = "accept_rewards";

    /// <summary>How many free turns so many hearts earn.</summary>
    public static int LevelsReached(int hearts)
    {
        for (var level = 0; level < RewardLevels.Count; level++)
        {
            if (RewardLevels[level] > hearts)
                return level;
        }

        return RewardLevels.Count;
    }

    public static void Initialize() => NetworkRequests.GetFriendRewardData();

    public static void InitializeCallback(int heartAmount, List<Reward> rewards)
    {
        (Rewards, HeartAmount) = (rewards, heartAmount);
        GameManager.GetGUIElement<GUIFriendRewards>().Initialize();
    }

    public static void SetFriendHearts(int heartAmount)
    {
        HeartAmount = heartAmount;
        GameManager.UpdateSpecialOffersDisplay();
    }

    public static void TurnCardRequest(GUIFriendRewardCardElement card)
    {
        lastClickedCard = card;
        NetworkRequests.TurnFriendRewardCard(withDiamonds: false);
    }

    public static void TurnCardCallback(int rewardID)
    {
        if (Rewards?.Find(reward => reward.ID == rewardID) is not { } reward)
            return;

        reward.Opened = true;
        lastClickedCard?.TurnCard(reward.ItemID, reward.Amount);
        GameManager.GetGUIElement<GUIFriendRewards>().ShowRewardPossibility(rewardID);
    }

    public static void ShowOpenForDiamondsPopup(int cost)
    {
        TurnCardDiamondCost = cost;
        GameManager.GetGUIElement<GUIBuyFriendReward>().Initialize();
    }

    /// <summary>The claim button. Before a claim that would leave earned turns untaken, it asks.</summary>
    public static void AcceptRewardsRequest()
    {
        if (Rewards is { } rewards)
            ClaimOrAsk(rewards, LevelsReached(HeartAmount), Instance, nameof(SendAcceptRewardsRequest));
    }

    /// <summary>
    /// Claims at once when as many cards are turned as levels were reached; with fewer it asks first, and a yes calls
    /// the claim, a method of the target, by its name. With no card turned there is nothing to claim.
    /// </summary>
    public static void ClaimOrAsk(List<Reward> rewards, int levelsReached, Component target, string claim)
    {
        var opened = rewards.Count(reward => reward.Opened);
        if (opened == 0)
        {
            Popups.Notice(Texts.Get("friendRewards_warningNoReward"));
            return;
        }

        var answer = new PopupManager.PopupButton(Texts.Get("Yes"), target, claim);
        if (opened >= levelsReached)
        {
            answer.GetEventDelegate().Invoke();
            return;
        }

        Popups.Confirm(Texts.Get("friendRewards_warningCardsLeft"), target, claim);
    }

    public void SendAcceptRewardsRequest()
    {
        AudioManager.PlaySound(soundAcceptRewards, 1f);
        GameManager.GetGUIElement<GUIFriendRewards>().Close();
        NetworkRequests.AcceptFriendRewards();
    }

    /// <summary>The icon of what a card wins: experience, money, diamonds or a good.</summary>
    public static string GetIconNameFromRewardID(int itemID) =>
        itemID switch
        {
            Reward.Diamonds => AtlasManager.DiamondSymbolName,
            Reward.Money => AtlasManager.MoneySymbolName,
            Reward.Experience => AtlasManager.ExperienceSymbolName,
            _ => AtlasManager.ItemIcon(itemID),
        };

    protected override void OnCreate() => Instance = this;
}
