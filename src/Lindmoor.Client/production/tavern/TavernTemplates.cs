namespace Lindmoor.Client;

/// <summary>Makes the tavern and its customers from models.</summary>
internal static class TavernTemplates
{
    private const int ChairsPerTable = 2;
    private const float StepToChair = 0.4f;
    private const float WalkingSpeed = 0.5f;

    private static readonly Vector3 ClickBox = new(4.2f, 1.3f, 4.9f);

    public static string CustomerKey(int look) => $"Character/Tavern_Character_{look}";

    public static void AddAll()
    {
        Structures.Add(StructureTypes.Tavern, () => Building(Tavern.Describe), icon: () => Tavern.House().Build());
        foreach (var (look, describe) in TavernGuests.All.Index())
            Resources.AddTemplate(CustomerKey(look), () => Customer(describe));
    }

    /// <param name="describe">
    /// A garden with a free aisle along x = 0. At height 0 it has the anchors "Gate" (where customers come and go), and
    /// for the waitress "House", "Middle" and "Table0" to "Table3" (where she stands). The parts "Chair0" to "Chair7", two
    /// to a table, face their table with their +z and are reached in a straight line from the aisle.
    /// </param>
    private static Node Building(Func<Model> describe)
    {
        var model = Model.Of(describe).Build("Tavern");

        // Not below the model, or they would bounce with it.
        var waypoints = new Node("Waypoints");
        Node Waypoint(Node anchor) => waypoints.AddPoint(anchor.Position);

        var gate = Waypoint(model["Gate"]);
        var paths = model.Numbered("Chair").Select(chair => PathTo(chair, gate)).ToArray();
        var tavern = new BuildingTavern
        {
            houseWaypointWaitress = Waypoint(model["House"]),
            middleWaypointWaitress = Waypoint(model["Middle"]),
            tableWaypointsWaitress = [.. model.Numbered("Table").Select(Waypoint)],
            paths = paths,
            tableChairs =
            [
                .. paths.Chunk(ChairsPerTable).Select(table => table.Select(path => path.Path[^1]).ToList()),
            ],
        };
        return StructureTemplate.Make(model, tavern, ClickBox).With(waypoints);
    }

    private static BuildingTavern.PathEntity PathTo(Node chair, Node gate)
    {
        var seat = chair.Position;
        var beside = seat with { X = seat.X - MathF.CopySign(StepToChair, seat.X) };
        return new() { Chair = chair, Path = [gate, .. gate.Parent!.AddPoints(seat with { X = 0 }, beside)] };
    }

    /// <param name="describe">
    /// A figure with the hidden parts "Chair" (which may have an animator with the same bools) and "Meal". Its animator
    /// starts walking, reads the bools "Idle" (stepping to the chair), "Sit", "Eat", "Drink" and "Leave" and the int
    /// "Random", and must go on from "Leave" to a state named "Walk", or the figure never goes. Code moves it.
    /// </param>
    private static Node Customer(Func<Model> describe)
    {
        var model = Model.Of(describe).Build("TavernCustomer");
        return model.With(
            new TavernCharacter { chairModel = model["Chair"], movementSpeed = WalkingSpeed },
            new AnimationObjectEvent { Objects = [model["Meal"]] }
        );
    }
}
