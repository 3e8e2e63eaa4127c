namespace Lindmoor.Client;

/// <summary>The hearts that friends left, the cards they let the player turn, and what each card can win.</summary>
internal sealed partial class GUIFriendRewards : GUIBase
{
    /// <summary>Opened rewards take the first cards, in the server's order, and turn again each time.</summary>
    public void Initialize()
    {
        Open();
        foreach (var card in cardElements)
            card.Reset();

        ShowCards(rewardPossibilities, cardElements, FriendRewardManager.Rewards ?? []);

        foreach (var (index, heart) in spriteHearts.Index())
            heart.Visible = index < FriendRewardManager.HeartAmount;
        labelHearts.Text = Texts.Number(FriendRewardManager.HeartAmount);
    }

    /// <summary>Each row shows what one card can win, ticked once it is won; the won ones take the first cards, in order.</summary>
    public static void ShowCards(
        IReadOnlyList<FriendRewardPossibilities> rows,
        IReadOnlyList<GUIFriendRewardCardElement> cards,
        List<FriendRewardManager.Reward> rewards
    )
    {
        foreach (var (row, reward) in rows.Zip(rewards))
        {
            row.ID = reward.ID;
            row.LabelAmount.Text = Texts.Plain(reward.Amount);
            row.SpriteIcon.ShowIcon(FriendRewardManager.GetIconNameFromRewardID(reward.ItemID));
            row.MarkWon(reward.Opened);
            row.Visible = true;
            if (reward.Opened)
                cards.FirstOrDefault(card => !card.IsTurned)?.TurnCard(reward.ItemID, reward.Amount);
        }
        foreach (var row in rows.Skip(rewards.Count))
            row.Visible = false;
    }

    /// <summary>Ticks the first row that shows the reward.</summary>
    public void ShowRewardPossibility(int rewardID) =>
        rewardPossibilities.FirstOrDefault(row => row.ID == rewardID)?.MarkWon(true);

    public override void Close()
    {
        base.Close();
        GameManager.GetGUIElement<GUIBuyFriendReward>().CloseWith(this);
    }

    private void OnClickAccept() => FriendRewardManager.AcceptRewardsRequest();
}
