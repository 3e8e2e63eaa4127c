/*
 * Describes a whole person from measures, colours, a face, clothes and things in the hands.
 * Describe() nests the head, arms and legs as named parts in "Body", and the other overload adds a
 * state machine to the result. The names are a contract with the clips, which turn the parts about
 * their own origins, so each limb is modelled with its joint at zero.
 */
namespace Lindmoor.Art;

/// <summary>The body that all people share, about 0.8 high, with the part names that <see cref="Clips"/> move.</summary>
internal sealed record Person
{
    public static readonly Globe Skull = new(0.172f, 0.158f, 0.158f);
    public static readonly Globe Torso = new(0.125f, 0.16f, 0.11f);

    // The player looks from above.
    private const float LookingUp = -14;

    private const int FarSides = 6;

    private static readonly Vector3 AboveNeck = new(0, 0.135f, 0.01f);
    private static readonly Vector3 Chest = new(0, 0.11f, 0);
    private static readonly Vector3 Hand = new(0.058f, -0.158f, 0.01f);

    public required Color Top { get; init; }
    public Color Legs { get; init; } = Palette.Slate;
    public Color Shoes { get; init; } = Palette.DarkWood;
    public bool WearsBoots { get; init; }
    public float Girth { get; init; } = 1;
    /// <summary>
    /// PonyRiders lowers the hips by this length when a rider sits, so a change here moves the seat
    /// as well.
    /// </summary>
    public const float UsualLegLength = 0.22f;

    public float LegLength { get; init; } = UsualLegLength;
    public float Size { get; init; } = 1;
    public Face Face { get; init; } = new();

    /// <summary>Around the <see cref="Skull"/>.</summary>
    public required Model OnHead { get; init; }

    /// <summary>Around the <see cref="Torso"/>.</summary>
    public required Model Clothes { get; init; }

    public Model InRightHand { get; init; } = new();
    public Model InLeftHand { get; init; } = new();

    public Model Describe(StateMachine states) => Describe().Animate(states);

    public Model Describe()
    {
        // Shoulders and hips move outwards with Girth: at 1.35 the shoulders stand at 0.124 and
        // not at 0.092. The arms themselves keep their thickness.
        var shoulder = new Vector3(0.092f * Girth, 0.195f, 0);
        // From afar the round skull and trunk take fewer sides; the face is too small to be seen there at all.
        var torso = Torso.Solid(Top).Add(Clothes).FromAfar(Torso.Solid(Top, FarSides).Add(Clothes));
        var head = Face.Describe().Add(OnHead).FromAfar(Skull.Solid(Face.Skin, FarSides).Add(OnHead));
        // Girth widens the trunk and its clothes in x and z only, so stout people grow no taller.
        var body = new Model()
            .Add(torso.Scaled(Girth, 1, Girth), at: Chest)
            .Part("Head", new Model().Add(head, at: AboveNeck), at: new(0, 0.25f, 0.012f), pitch: LookingUp)
            .Part("RightArm", Arm(InRightHand), at: shoulder)
            .Part("LeftArm", Arm(InLeftHand).Mirrored(), at: shoulder with { X = -shoulder.X })
            .PartPair("Leg", Leg(), at: new(0.052f * Girth, 0, 0));
        // Lifting the body by LegLength puts the soles at height 0. Size scales everything
        // afterwards, from the ground: legs of 0.19 at size 0.85 bring the hips to about 0.16.
        return new Model().Part("Body", body, at: new(0, LegLength, 0)).Scaled(Size).Varied(0).Bare();
    }

    /// <summary>
    /// Modelled as the right arm; Describe mirrors it for the left, together with whatever it
    /// holds. The held thing goes to the hand without the arm's roll of 20, so it hangs straight.
    /// </summary>
    private Model Arm(Model held) =>
        new Model()
            .Add(
                Shape.Lathe(Top, 6, (0.034f, -0.14f), (0.045f, -0.02f), (0.03f, 0.022f), (0, 0.03f)).Smooth(),
                roll: 20
            )
            .Add(Mitt(), at: Hand, roll: 20)
            .Add(held, at: Hand);

    /// <summary>
    /// The finger is moved off the palm's centre before it is rolled, so the four copies fan out
    /// around the palm. The one at -88 stands well apart, as the thumb.
    /// </summary>
    private Model Mitt()
    {
        var finger = Shape.Ellipsoid(0.0115f, 0.026f, 0.013f, Face.Skin, 5).Moved(0, -0.032f, 0).CloseUp();
        var hand = Shape.Ellipsoid(0.036f, 0.036f, 0.028f, Face.Skin, 6);
        foreach (var spread in (float[])[-88, -28, 3, 34])
            hand.Add(finger, roll: spread);
        return hand;
    }

    /// <summary>
    /// Built standing on the ground and then lowered by its own length, which brings the hip to the
    /// origin so that the leg swings from there. The cylinder reaches 0.03 above the hip, into the
    /// trunk, and hides the joint. Clips know the pair as "LeftLeg" and "RightLeg".
    /// </summary>
    private Model Leg()
    {
        var leg = Shape
            .Cylinder(0.036f, LegLength, Legs, 6, top: 0.05f)
            .Moved(0, 0.03f, 0)
            .Add(Shape.Dome(0.05f, 0.065f, Shoes, 6).Scaled(1, 1, 1.5f), at: new(0, 0, 0.022f));
        if (WearsBoots)
            leg.Add(Shape.Cylinder(0.044f, 0.09f, Shoes, 6, top: 0.054f), at: new(0, 0.02f, 0));
        return leg.Smooth().Moved(0, -LegLength, 0);
    }
}
