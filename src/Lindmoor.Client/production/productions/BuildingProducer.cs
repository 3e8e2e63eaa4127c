namespace Lindmoor.Client;

/// <summary>A field, workshop or stable: shows the productions that run in it, and sends nothing itself.</summary>
internal abstract class BuildingProducer : BuildingMoveable
{
    // True until the farm has loaded, and while a refresh waits for the frame's other changes.
    private bool isChangingState = true;

    /// <summary>Where the figure of a servant who works here stands.</summary>
    public required Node ServantTransformParent { get; init; }

    public abstract ProductionActions Actions { get; }

    public override void LateStart()
    {
        isChangingState = false;
        ChangeState(BuildingActionState.Production);
    }

    public override void ChangeState(BuildingActionState buildingState)
    {
        if (buildingState == BuildingActionState.Production && !isChangingState)
            Run(ChangeProductionState());
    }

    /// <summary>Shows where the recipe that is being dragged over the building would go.</summary>
    public abstract void HighlightForProduction();

    public abstract void ResetHighlightForProduction();

    protected abstract void ShowProductions(List<ProductionManager.Production> productions);

    /// <summary>
    /// Shows the pin, with the picture of what waits, or removes it when nothing does. What waits on a friend's farm is
    /// his to collect, so it has no pin there.
    /// </summary>
    protected void ShowFinished(ProductionManager.Production? waiting)
    {
        if (GameManager.IsVisiting)
            waiting = null;

        SetFinishedDisplay(waiting is not null);
        if (waiting is not null)
            finishedDisplay?.ChangeSprite(AtlasManager.ItemIcon(waiting.ItemID));
    }

    private IEnumerable<Wait> ChangeProductionState()
    {
        isChangingState = true;
        yield return Wait.Frame;
        isChangingState = false;
        ShowProductions(ProductionManager.GetProductions(this));
    }
}
