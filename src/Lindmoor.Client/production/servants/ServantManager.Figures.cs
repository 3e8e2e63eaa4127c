/*
 * Keeps the figures in the scene in step with the list of servants. InstantiateOrDestroyServants
 * drops figures whose servant is gone, creates or updates the others, places them all and
 * refreshes an open menu. The static list instantiatedServants links these steps, and a figure is
 * matched to its servant by UniqueID.
 */
namespace Lindmoor.Client;

partial class ServantManager
{
    private static readonly Vector3 OutOfSight = new(-100);
    private static readonly Vector3 SpawnEffectOffset = new(0, 0.5f, 0);
    private static readonly List<ServantDisplay> instantiatedServants = [];

    public required IReadOnlyList<Node> servantIdlePoints { private get; init; }

    /// <summary>Where everybody stands for whom no idle point is left.</summary>
    public required Node servantsFullIdlePoints { private get; init; }

    public required Func<Node> particleSpawn { private get; init; }

    /// <summary>
    /// The order matters: destroyed figures must leave the list before ShowFigure searches it, and
    /// each new figure needs its Data before PlaceFigures reads it.
    /// </summary>
    private static void InstantiateOrDestroyServants()
    {
        RemoveFiguresOfFormerServants();
        foreach (var servant in Servants)
            ShowFigure(servant);
        PlaceFigures();
        RefreshOpenMenu();
    }

    private static void RemoveFiguresOfFormerServants()
    {
        // A figure also goes down with the building it stands at.
        instantiatedServants.RemoveAll(figure => !figure.Exists());
        // Loops over a copy, because removing from a list while enumerating it throws.
        foreach (var figure in instantiatedServants.ToArray())
        {
            if (Servants.Exists(servant => servant.UniqueID == figure.Data?.UniqueID))
                continue;

            figure.Node.Destroy();
            instantiatedServants.Remove(figure);
        }
    }

    private static void ShowFigure(Servant servant)
    {
        // A servant without a known type gets no new figure, and the rest carry on.
        if (TypeOf(servant) is not { } type)
        {
            Log.Info($"No Config found for: {servant.ConfigID}");
            return;
        }

        var figure = instantiatedServants.Find(shown => shown.Data?.UniqueID == servant.UniqueID) ?? NewFigure(type);
        // A new figure has no Data yet and so is set up here; one that already shows this servant
        // is left alone.
        if (figure is not null && figure.Data != servant)
            figure.Initialize(servant);
    }

    private static ServantDisplay? NewFigure(ServantConfig type)
    {
        // Without a template, or a ServantDisplay on it, the servant goes without a figure.
        if (Resources.Build(ServantTemplates.Key(type.TypeID))?.Get<ServantDisplay>() is not { } figure)
            return null;

        Scene.Add(figure.Node);
        instantiatedServants.Add(figure);
        return figure;
    }

    private static void PlaceFigures()
    {
        var idle = 0;
        foreach (var figure in instantiatedServants)
        {
            // Idle points are handed out in list order, and working figures use none up: idle,
            // working, idle take points 0 and 1. When the first goes to work, the later ones move
            // up a point.
            if (figure.Data!.IsIdle)
                PlaceServantDisplay(figure, instance.IdlePoint(idle++));
            else
                PlaceAtWork(figure, BuildingManager.Find(figure.Data.BuildingID));
        }
    }

    /// <summary>
    /// An index past the end gives the shared overflow node, where several figures can stand on the
    /// same spot.
    /// </summary>
    private Node IdlePoint(int index) => servantIdlePoints.ElementAtOrDefault(index) ?? servantsFullIdlePoints;

    // The waitress finds her own way about the tavern.
    private static void PlaceAtWork(ServantDisplay figure, Building? workplace)
    {
        // A building that isn't found, or is neither a producer nor a tavern, sends the figure far
        // off the farm instead of destroying it.
        if (workplace is BuildingProducer producer)
            PlaceServantDisplay(figure, producer.ServantTransformParent);
        else if (workplace is not BuildingTavern)
            figure.Node.Position = OutOfSight;
    }

    private static void PlaceServantDisplay(ServantDisplay servantDisplay, Node transformParent)
    {
        var figure = servantDisplay.Node;
        // A figure already at its place is left as it is, so a refresh doesn't set off the spawn
        // effect again.
        if (figure.Parent == transformParent)
            return;

        transformParent.Add(figure);
        // Cleared after the change of parent, so that the figure stands exactly on its new node
        // and faces the same way.
        figure.LocalPosition = Vector3.Zero;
        figure.LocalRotation = Quaternion.Identity;

        var puff = instance.particleSpawn();
        puff.Position = transformParent.Position + SpawnEffectOffset;
        puff.Rotation = transformParent.Rotation;
        Scene.Add(puff);
    }

    private static void RefreshOpenMenu()
    {
        if (!GameManager.SelectedBuilding.Exists())
            return;

        // The ring menu can be refilled at once from local data, while the tavern asks the server
        // for a new overview. In other states there is nothing to refresh.
        if (GameManager.ActualGameState == GameManager.GameState.Production)
            ProductionManager.InitializeRingMenu();
        else if (GameManager.ActualGameState == GameManager.GameState.Tavern)
            NetworkRequests.GetTavernOverview();
    }
}
