/*
 * Builds the trading post's node and registers a template for each truck. AddTrucks has to run
 * before TradingManager can build a truck's model, because both sides find the template through
 * TruckKey. MakeTruck then places the model on the road and wires its parts, sounds and click box
 * into a TruckDisplay.
 */
namespace Lindmoor.Client;

/// <summary>Makes the trading post and its trucks from models.</summary>
internal static class TradingPostTemplates
{
    private const float AlongRoad = 90;
    private const float HeardWithin = 25;

    private static readonly Vector3 PostClickBox = new(2.1f, 1.3f, 1.2f);
    private static readonly Vector3 TruckClickBox = new(0.65f, 0.7f, 1.15f);

    /// <summary>
    /// Registering and building share this key, so truck 2 is "Trucks/Truck2" on both sides.
    /// </summary>
    public static string TruckKey(int truckID) => $"Trucks/Truck{truckID}";

    public static Node Post()
    {
        var post = StructureTemplate.Make(
            Model.Of(TradingPost.Describe).Build("TradingPost"),
            new BuildingTradingPost(),
            PostClickBox
        );
        // The place comes from FarmMap, whose X also serves as the trucks' starting point.
        post.Position = FarmMap.TradingPost;
        return post;
    }

    public static void AddTrucks()
    {
        // The first argument is the numeric ID; the second, from another type named Truck,
        // describes the model.
        AddTruck(TradingManager.Truck.Own, Truck.Own);
        AddTruck(TradingManager.Truck.Yellow, Truck.Yellow);
        AddTruck(TradingManager.Truck.Red, Truck.Red);
    }

    /// <param name="describe">
    /// At most 1.15 long, with the parts "Goods" and "Money", a silent effect "Steam" and an animator with the bool "Drive".
    /// </param>
    private static void AddTruck(int truckID, Func<Model> describe) =>
        Resources.AddTemplate(TruckKey(truckID), () => MakeTruck(truckID, Model.Of(describe).Build("Truck")));

    private static Node MakeTruck(int truckID, Node model)
    {
        model.Layer = Layers.Building;
        // Level with the post along X but on the road's Z, and the same for each truck.
        model.Position = new(FarmMap.TradingPost.X, FarmMap.GroundHeight, FarmMap.RoadZ);
        model.Rotation = Rotations.Yaw(AlongRoad);
        // The box is centred at half its height, 0.7 / 2 = 0.35, so it reaches from the model's
        // origin up to 0.7.
        return model.With(
            new BoxCollider { Size = TruckClickBox, Center = new(0, TruckClickBox.Y / 2, 0) },
            new TruckDisplay
            {
                TruckID = truckID,
                StartPositionX = FarmMap.TradingPost.X,
                cargoProduct = model["Goods"],
                cargoMoney = model["Money"],
                steam = model["Steam"].Require<ParticleEmitter>(),
                animator = model.Require<Animator>(),
                audioSource = model.Add(new AudioSource { Range = HeardWithin }),
                truckIncomingSound = AudioManager.FindSound(TradeSounds.TruckIncoming),
                truckDrivingAwaySound = AudioManager.FindSound(TradeSounds.TruckLeaving),
                truckTootSound = AudioManager.FindSound(TradeSounds.TruckToot),
            }
        );
    }
}
