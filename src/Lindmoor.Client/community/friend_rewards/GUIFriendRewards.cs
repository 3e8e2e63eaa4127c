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

        var rewards = FriendRewardManager.Rewards ?? [];
        foreach (var (row, reward) in rewardPossibilities.Zip(rewards))
        {
            row.ID = reward.ID;
            row.LabelAmount.Text = Texts.Plain(reward.Amount);
            row.SpriteIcon.ShowIcon(FriendRewardManager.GetIconNameFromRewardID(reward.ItemID));
            row.MarkWon(reward.Opened);
            row.Visible = true;
            if (reward.Opened)
                cardElements.FirstOrDefault(card => !card.IsTurned)?.TurnCard(reward.ItemID, reward.Amount);
        }
        foreach (var row in rewardPossibilities.Skip(rewards.Count))
            row.Visible = false;

        foreach (var (index, heart) in spriteHearts.Index())
            heart.Visible = index < FriendRewardManager.HeartAmount;
        labelHearts.Text = Texts.Number(FriendRewardManager.HeartAmount);
    }

    /// <summary>Ticks the first row that shows the reward.</summary>
    public void ShowRewardPossibility(int rewardID) =>
        rewardPossibilities.FirstOrDefault(row => row.ID == rewardID)?.MarkWon(true);

    private void OnClickAccept() => FriendRewardManager.AcceptRewardsRequest();
}
