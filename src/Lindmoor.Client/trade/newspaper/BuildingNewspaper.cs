namespace Lindmoor.Client;

/// <summary>The newspaper stand by the road. It carries a bubble while a page's reward waits to be collected.</summary>
internal sealed class BuildingNewspaper : Building
{
    public static BuildingNewspaper? Instance { get; private set; }

    /// <summary>
    /// Shows or removes the bubble. It hides the pin operation of every building rather than taking its place, so that
    /// what treats all buildings alike leaves the bubble to the news.
    /// </summary>
    public new void SetFinishedDisplay(bool setActive) =>
        ShowPin(ref finishedDisplay, setActive, ObjectInfoDisplayManager.CreateNewspaperNewContentDisplay);

    protected override void OnCreate()
    {
        base.OnCreate();
        Instance = this;
    }
}
