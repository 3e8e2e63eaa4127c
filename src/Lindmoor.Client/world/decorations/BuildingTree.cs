namespace Lindmoor.Client;

/// <summary>A fruit tree or bush: in blossom while it grows, in fruit when it is ripe.</summary>
internal sealed class BuildingTree : BuildingMoveable
{
    private const int BlossomModel = 0;
    private const int FruitModel = 1;

    /// <summary>Whether the look is one of two <see cref="BuildingMoveable.Models"/> rather than a material.</summary>
    internal bool simpleModelSwitch;
    internal MeshView? meshRenderer;
    internal Material? materialFruit;
    internal Material? materialBlossom;
    internal Node? particleFinished;

    public override void LateStart() => ShowRipeness();

    public override void ChangeState(BuildingActionState buildingState)
    {
        if (buildingState == BuildingActionState.Production)
            ShowRipeness();
    }

    public override void SetFinishedDisplay(bool setActive) =>
        ShowPin(ref finishedDisplay, setActive, ObjectInfoDisplayManager.CreateTreeFinishedDisplay);

    private void ShowRipeness()
    {
        var ripe = DecorationManager.Find(Data.ID) is { IsReady: true };
        particleFinished?.Active = ripe;

        if (simpleModelSwitch)
            (Models[BlossomModel].Active, Models[FruitModel].Active) = (!ripe, ripe);
        else if ((ripe ? materialFruit : materialBlossom) is { } material)
            meshRenderer?.Material = material;

        if (!GameManager.IsVisiting)
            SetFinishedDisplay(ripe);
    }
}
