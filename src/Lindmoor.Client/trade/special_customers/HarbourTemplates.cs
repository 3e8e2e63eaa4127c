namespace Lindmoor.Client;

/// <summary>Makes the piers, the ship and the plane from models, and lays their courses over the lake.</summary>
internal static class HarbourTemplates
{
    public const string PlaneKey = "Objects/Plane";

    private static readonly Vector3 PierClickBox = new(1.6f, 0.9f, 3f);
    private static readonly Vector3 VehicleClickBox = new(3f, 1.1f, 1.4f);

    // Seen from their piers; a way in ends at the berth. The ship turns so slowly that it would circle for ever around
    // points that lie closer together or on sharper bends.
    private static readonly Vector3[] ShipWayIn =
    [
        new(-15, 0, -6.5f),
        new(-9, 0, -3.7f),
        new(-4.5f, 0, -2.65f),
        new(0, 0, -2.35f),
    ];
    private static readonly Vector3[] ShipWayOut =
    [
        new(4, 0, -2.9f),
        new(9, 0, -5.4f),
        new(16, 0, -8.3f),
        new(25, 0, -10),
    ];
    private static readonly Vector3[] PlaneWayIn =
    [
        new(-40, 10, -10),
        new(-22, 2.5f, -7.5f),
        new(-12, 0, -6),
        new(-4, 0, -3),
        new(0, 0, -2.6f),
    ];
    private static readonly Vector3[] PlaneWayOut = [new(7, 0, -2.8f), new(17, 2.5f, -4.5f), new(45, 14, -9)];

    public static void AddPlane() =>
        Resources.AddTemplate(PlaneKey, () => MakePlane(Model.Of(Seaplane.Describe).Build("Plane")));

    /// <summary>Both piers with their customers' managers, and the ship.</summary>
    public static Node Harbour()
    {
        var lake = new Node("Harbour");
        Node[] Course(Vector3 pier, Vector3[] points) => lake.AddPoints(points.Select(point => pier + point));

        lake.Add(Pier(Piers.ForShip, new BuildingWholesaleCustomer(), FarmMap.ShipPier));
        lake.Add(Pier(Piers.ForPlane, new BuildingPeriodicCustomer(), FarmMap.PlanePier));

        var ship = MakeShip(lake.Add(Model.Of(Steamboat.Describe).Build("Ship")));
        ship.Initialize(Course(FarmMap.ShipPier, ShipWayIn), Course(FarmMap.ShipPier, ShipWayOut));
        return lake.With(
            new WholesaleCustomerManager
            {
                ship = ship,
                soundReward = TradeSounds.Money,
                soundSkipCooldown = TradeSounds.Skip,
            },
            new PeriodicCustomerManager
            {
                planeParent = lake,
                planeArriveWaypoints = Course(FarmMap.PlanePier, PlaneWayIn),
                planeLeaveWaypoints = Course(FarmMap.PlanePier, PlaneWayOut),
                soundReward = TradeSounds.Money,
                soundSkipCooldown = TradeSounds.Skip,
            }
        );
    }

    /// <summary>Its click box takes in the berth, since it is the ship or plane that players tap.</summary>
    private static Node Pier(Func<Model> describe, Building building, Vector3 position)
    {
        var pier = StructureTemplate.Make(Model.Of(describe).Build("Pier"), building, PierClickBox);
        pier.Position = position;
        return pier.With(
            new BoxCollider { Size = VehicleClickBox, Center = ShipWayIn[^1] with { Y = VehicleClickBox.Y / 2 } }
        );
    }

    /// <param name="model">
    /// Has the parts "Ripples" (at anchor; code scales it), "Wake" (under way), "Money" and "Goods", and an animator, which
    /// is given the float "speed" (0 or 1).
    /// </param>
    private static Ship MakeShip(Node model)
    {
        model.Active = false;
        return model.Add(
            new Ship
            {
                animator = model.Require<Animator>(),
                objectsIdle = [model["Ripples"]],
                objectsMove = [model["Wake"]],
                objectsMoney = [model["Money"]],
                objectsCargo = [model["Goods"]],
            }
        );
    }

    /// <param name="model">
    /// Has the parts "Money" and "Goods", the effects "LeftSplash" and "RightSplash", and an animator with the triggers
    /// "Arrive", "Leave" and "Idle" whose clips write the float "Speed": without that it never moves.
    /// </param>
    private static Node MakePlane(Node model) =>
        model.With(
            new PlaneDisplay
            {
                animator = model.Require<Animator>(),
                objectMoney = model["Money"],
                objectCargo = model["Goods"],
                splashParticles =
                [
                    model["LeftSplash"].Require<ParticleEmitter>(),
                    model["RightSplash"].Require<ParticleEmitter>(),
                ],
            }
        );
}
