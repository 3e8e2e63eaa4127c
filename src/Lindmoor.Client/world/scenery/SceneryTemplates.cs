namespace Lindmoor.Client;

/// <summary>Wires the moving pieces of the scenery to their behaviours.</summary>
internal static class SceneryTemplates
{
    /// <summary>For what is set up by a pitch of 270° when it is placed: forest and scatter.</summary>
    public static Node LyingDown(Node upright)
    {
        upright.LocalEuler = new(90, 0, 0);
        return new Node(upright.Name).With(upright);
    }

    /// <summary>
    /// The model needs the parts "Fish0" and "Fish1", each with an animator that has a state "Jump" and with a part
    /// "Splash" that waits to be played; a part "FishPoints" whose children are anchors; and a part "Boat" whose animator
    /// has a state "Rock".
    /// </summary>
    public static Node FishingHut(Node model)
    {
        List<Node> fish = [model["Fish0"], model["Fish1"]];
        return NightDisplay
            .AddTo(model)
            .With(
                new FishingHutAnimation
                {
                    transformFish = fish,
                    animationFish = fish.ConvertAll(one => one.Require<Animator>()),
                    particleFish = fish.ConvertAll(one => one["Splash"].Require<ParticleEmitter>()),
                    transformFishPoints = [.. model["FishPoints"].Children],
                    animationBoat = model["Boat"].Require<Animator>(),
                }
            );
    }

    /// <summary>The model needs an animator with a state "Jump", and parts "Splash0" and "Splash1" that wait to be played.</summary>
    public static Node Pond(Node model) =>
        model.With(
            new PondAnimation
            {
                ani = model.Require<Animator>(),
                particle1 = model["Splash0"].Require<ParticleEmitter>(),
                particle2 = model["Splash1"].Require<ParticleEmitter>(),
            }
        );

    /// <summary>The model faces +z and needs an animator whose clip writes the float "Speed", in units a second.</summary>
    public static UnknownFlyingObjectManager FlyingObject(Func<Node> model, params Vector3[] path) =>
        new()
        {
            flyingTemplate = () =>
            {
                var flyer = model();
                return flyer.With(new UnknownFlyingObjectDisplay { animator = flyer.Require<Animator>() });
            },
            wayPoints = [.. path.Select(point => new Node("WayPoint") { LocalPosition = point })],
        };

    /// <summary>A strip along a course of points, each with the river's half-width and colour there.</summary>
    public static Node River(Material surface, params (Vector3 At, float HalfWidth, Color Color)[] course)
    {
        var river = new IRiverTool
        {
            mat = surface,
            segment = 2,
            Smoothness = 0,
            MeshWidth = 0,
            points =
            [
                .. course.Select(point =>
                    new Node("CurvePoint") { LocalPosition = point.At, LocalScale = new(point.HalfWidth) }.With(
                        new ICurvePoint { color = point.Color }
                    )
                ),
            ],
            UpdateMesh = false,
        };
        river.init();
        return river.Node;
    }
}
