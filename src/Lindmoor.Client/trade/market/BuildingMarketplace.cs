namespace Lindmoor.Client;

/// <summary>
/// The market stand in the farm. Once a second it looks again whether it has money or delivered goods waiting, and
/// shows a pin for them; on a friend's farm every stand shows one, and on a guild member's none.
/// </summary>
internal sealed class BuildingMarketplace : BuildingMoveable
{
    private const float RecheckSeconds = 1;

    private float updateTimer = RecheckSeconds;

    /// <summary>Only the production state counts: it is what the status poll sends.</summary>
    public override void ChangeState(BuildingActionState buildingState)
    {
        if (buildingState != BuildingActionState.Production)
            return;

        if (MarketplaceManager.MoneyContainingMarketplaces?.Contains(Data.ID ?? 0) == true)
            SetFinishedDisplay(true);
        else
            SetFinishedDisplay(MarketplaceManager.WishFulfilledMarketplaces?.Contains(Data.ID ?? 0) == true);
    }

    /// <summary>The kind of pin is chosen when it rises: a money pin stays until the stand holds neither.</summary>
    public override void SetFinishedDisplay(bool setActive)
    {
        var holdsWish = MarketplaceManager.WishFulfilledMarketplaces?.Contains(Data.ID ?? 0) == true;
        ShowPin(
            ref finishedDisplay,
            setActive,
            holdsWish
                ? ObjectInfoDisplayManager.CreateMarketplaceWishFulfilledDisplay
                : ObjectInfoDisplayManager.CreateGetMoneyDisplay
        );
    }

    protected override void OnFixedStep()
    {
        if (updateTimer > 0)
        {
            updateTimer -= Time.FixedStep;
            return;
        }

        updateTimer = RecheckSeconds;
        if (GameManager.IsVisiting && GameManager.ActualVisitedGuildMember is null)
            SetFinishedDisplay(true);
        else
            ChangeState(BuildingActionState.Production);
    }
}
