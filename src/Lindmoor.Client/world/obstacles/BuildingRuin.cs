/*
 * Gives the shared worksite steps their ruin versions: shop entries supply the name and level for
 * the offer, and a level check comes before the request to renovate.
 */
namespace Lindmoor.Client;

/// <summary>A derelict building that becomes a working one when it is renovated.</summary>
internal sealed class BuildingRuin : BuildingWorksite
{
    public override void OpenOffer(ObstacleManager.ObstacleType price)
    {
        // Both entries must exist before the window opens: the ruin's own gives its name, and the
        // one for NewID gives the level shown.
        if (ShopManager.FindEntry(Data.Type) is { } ruin && ShopManager.FindEntry(price.NewID) is { } result)
            GameManager.GetGUIElement<GUIRenovateRuin>().Initialize(price, Data, result.RequiredLevel, ruin);
        else
            Log.Error($"The shop has no entry for ruin type {Data.Type} or for type {price.NewID}, which it becomes");
    }

    public override void RequestStart(long id)
    {
        if (ShopManager.FindEntry(Data.Type) is not { RequiredLevel: var level })
            return;

        // Too low a level ends with a notice and no request: where 5 is needed, 4 is refused and 5
        // passes.
        if (GameManager.Player.Level < level)
            Popups.Notice(Texts.With("popup_renovateRuin_warningLevel", level));
        else
            NetworkRequests.StartRuinRenovation(id);
    }

    public override void RequestSkipPrice(long id) => NetworkRequests.GetInstantFinishCostForRuin(id);

    public override void RequestSkip(long id) => NetworkRequests.InstantFinishRuin(id);

    public override void RequestFinish(long id) => NetworkRequests.FinishRuinRenovation(id);
}
