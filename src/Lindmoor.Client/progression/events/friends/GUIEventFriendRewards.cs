namespace Lindmoor.Client;

/// <summary>
/// A decoration event's page: the points that friends' taps earned, the levels at which a card may be turned, the
/// cards with what they can win, and the claim of what the turned cards show.
/// </summary>
internal sealed partial class GUIEventFriendRewards : GUIBase
{
    private const string CardBack = "CardEvent";
    private const string CardFace = "CardOpenEvent";
    private const string PointsIcon = "Icon";

    private readonly List<GUIEventFriendRewardsMilestoneElement> instantiatedMilestoneElements = [];
    private bool alreadyShownInfo;

    public EventManager.FriendRewardEvent? friendRewardEvent { get; private set; }

    /// <summary>The card tapped last, which a turn bought with diamonds turns too.</summary>
    public GUIFriendRewardCardElement? lastClickedCard { get; private set; }

    public void Initialize(EventManager.FriendRewardEvent shown)
    {
        friendRewardEvent = shown;
        Open();
        var atlas = EventManager.GetEventAtlas(shown);
        if (atlas is not null)
            spriteIcon.ShowIcon(atlas[PointsIcon]);
        GameManager.GetGUIElement<GUIEventFriendRewardsInfo>().Initialize(atlas);
        GameManager.GetGUIElement<GUIBuyFriendReward>().SetEventAtlas(atlas);

        foreach (var card in cardElements)
        {
            if (atlas is not null)
                card.SetSprites(atlas, CardBack, CardFace);
            card.Reset();
        }

        GUIFriendRewards.ShowCards(rewardPossibilities, cardElements, shown.Rewards);
        ShowPoints(shown.Points, shown.RewardLevels);

        if (alreadyShownInfo)
            return;
        alreadyShownInfo = true;
        GameManager.GetGUIElement<GUIEventFriendRewardsInfo>().Open();
    }

    /// <summary>The turn's answer: the row of the card won is ticked, and the card tapped shows it.</summary>
    public void UpdateDisplay(FriendRewardManager.Reward? reward)
    {
        if (reward is null)
            return;

        rewardPossibilities.FirstOrDefault(row => row.ID == reward.ID)?.MarkWon(true);
        if (lastClickedCard is { IsTurned: false } card)
            card.TurnCard(reward.ItemID, reward.Amount);
    }

    /// <summary>Without a card, a turn paid for with diamonds turns the card tapped before.</summary>
    /// <remarks>After its end an event keeps its cards only to pay what they hold; with nothing to pay the page closes.</remarks>
    public void TurnCard(bool withDiamonds, GUIFriendRewardCardElement? card)
    {
        if (card is not null)
            lastClickedCard = card;
        if (friendRewardEvent is not { } opened)
            return;

        // A refresh since the page opened may have listed a newer record of the event, one that knows of its end.
        var shown = EventManager.Find(opened.ID) as EventManager.FriendRewardEvent ?? opened;
        if (shown is { IsRunning: false, Points: 0 } && !shown.Rewards.Exists(reward => reward.Opened))
            Close();
        else
            NetworkRequests.TurnEventFriendRewardCard(shown.ID, withDiamonds);
    }

    /// <summary>Before a claim that would leave reached levels unturned, it asks. An event without cards has nothing to claim.</summary>
    public void OnClickCollect()
    {
        if (friendRewardEvent is { Rewards: [_, ..] rewards } shown)
            FriendRewardManager.ClaimOrAsk(rewards, LevelsReached(shown), this, nameof(AcceptEventFriendRewards));
    }

    public override void Close()
    {
        base.Close();
        GameManager.GetGUIElement<GUIBuyFriendReward>().CloseWith(this);
    }

    public void AcceptEventFriendRewards()
    {
        if (friendRewardEvent is { } shown)
            NetworkRequests.AcceptEventFriendRewards(shown.ID);
        Close();
    }

    /// <summary>The levels that the points have reached: the index of the first level above them, or all.</summary>
    public static int LevelsReached(EventManager.FriendRewardEvent shown)
    {
        var above = shown.RewardLevels.FindIndex(level => level > shown.Points);
        return above < 0 ? shown.RewardLevels.Count : above;
    }

    /// <summary>
    /// How far along the bar the points reach: whole steps for the levels passed, and the share of the step to the
    /// next level. Past the last level the bar is full.
    /// </summary>
    public static float BarValue(int points, IReadOnlyList<int> levels, float width)
    {
        // An event without levels has no way to fill: its bar stays empty rather than looking done.
        if (levels.Count == 0)
            return 0;
        var next = levels.ToList().FindIndex(level => level >= points);
        if (next < 0)
            return width;

        var step = width / levels.Count;
        var reached = Math.Min(points, levels[^1]);
        var before = next == 0 ? 0 : levels[next - 1];
        var span = levels[next] - before;
        return step * next + (span > 0 ? step * (reached - before) / span : 0);
    }

    private void ShowPoints(int points, List<int> levels)
    {
        var step = levels.Count > 0 ? BarWidth / levels.Count : 0;
        foreach (var (index, level) in levels.Index())
        {
            var marker = Marker(index);
            marker.Visible = true;
            marker.Anchored(
                Vector2.Zero,
                step * (index + 1) - GUIEventFriendRewardsMilestoneElement.MarkerWidth / 2,
                MarkerLine - GUIEventFriendRewardsMilestoneElement.StarSize / 2
            );
            marker.Initialize(level, points);
        }
        foreach (var spare in instantiatedMilestoneElements.Skip(levels.Count))
            spare.Visible = false;

        bar.Value = BarValue(points, levels, BarWidth) / BarWidth;
        labelPoints.Text = Texts.Number(points);
    }
}
