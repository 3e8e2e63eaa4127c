namespace Lindmoor.Client;

/// <summary>The farmhouse and the sites of the structures outside the grid.</summary>
internal static class FarmhouseTemplate
{
    /// <summary>
    /// The model needs an animator with the four door triggers of <see cref="BuildingMain.Animator"/>; the anchors
    /// "PathStart", "PathEntry1", "PathEntry2", "PathExit1", "PathExit2" and "PonyStartRidePoint"; the parts
    /// "PathRandomPoints" and "PonyWaitingPoint", whose children are anchors; and a part "House", which alone bounces and
    /// takes taps, standing on the middle of its walls.
    /// </summary>
    public static Node Make(Node model)
    {
        var house = model["House"];
        var building = new BuildingMain
        {
            PathStart = model["PathStart"],
            PathEntry1 = model["PathEntry1"],
            PathEntry2 = model["PathEntry2"],
            PathExit1 = model["PathExit1"],
            PathExit2 = model["PathExit2"],
            PathRandomPoints = [.. model["PathRandomPoints"].Children],
            PonyWaitingPoint = [.. model["PonyWaitingPoint"].Children],
            PonyStartRidePoint = model["PonyStartRidePoint"],
            Animator = model.Require<Animator>(),
            tweenSelect = house.Add(StructureTemplate.Bounce()),
        };

        var node = building.Node.With(NightDisplay.AddTo(model));
        node.Add(new BoxCollider { Size = new(3, 2.2f, 2), Center = house.LocalPosition + new Vector3(0, 1.1f, 0) });
        node.Layer = Layers.Building;
        node.LocalPosition = FarmMap.Farmhouse;
        return node;
    }

    /// <summary>A site that offers a structure. The model is a marked-out plot of that width with a sign on it.</summary>
    public static Node Site(Node model, int structureType, Vector3 position, float width)
    {
        var site = new BuildingLot { BuildingID = structureType, BuildingPosition = position };
        var node = StructureTemplate.Make(model, site, new Vector3(width, 0.9f, width));
        node.LocalPosition = position;
        return node;
    }
}
