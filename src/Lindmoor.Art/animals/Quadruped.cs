namespace Lindmoor.Art;

/// <summary>The frame of a four-legged farm animal, which faces +z and stays on its spot.</summary>
internal sealed record Quadruped
{
    private const float LookingUp = -12;

    /// <summary>The barrel that the legs, neck and tail are fitted to.</summary>
    public required Globe Trunk { get; init; }

    /// <summary>Around the <see cref="Trunk"/>.</summary>
    public required Model Body { get; init; }

    /// <summary>Of the trunk's middle above the ground.</summary>
    public required float Height { get; init; }

    /// <summary>Around the middle of the skull, with the parts "Ears" and "Jaw" if it has them.</summary>
    public required Model Head { get; init; }

    /// <summary>From the shoulders to the middle of the skull.</summary>
    public required Vector3 Neck { get; init; }
    public required Model Tail { get; init; }
    public required Color Legs { get; init; }
    public Color Hooves { get; init; } = Palette.Iron;
    public float LegRadius { get; init; } = 0.04f;

    public Model Describe(StateMachine habits)
    {
        const float hoof = 0.05f;
        var leg = Shape
            .Cylinder(LegRadius, Height - hoof, Legs, 5, top: LegRadius * 1.3f)
            .Moved(0, hoof, 0)
            .Add(Shape.Cylinder(LegRadius * 1.2f, hoof, Hooves, 5, top: LegRadius))
            .Smooth();
        var body = new Model()
            .Add(Body)
            .Part("Head", Head.Moved(Neck.X, Neck.Y, Neck.Z), at: Trunk.At(0, 22) * 0.72f, pitch: LookingUp)
            .Part("Tail", Tail, at: Trunk.At(180, 30, -4));
        var legs = new Model()
            .AddPair(leg, at: new(Trunk.X * 0.48f, 0, Trunk.Z * 0.46f))
            .AddPair(leg, at: new(Trunk.X * 0.48f, 0, -Trunk.Z * 0.46f));
        return new Model()
            .Part("Legs", legs)
            .Part("Body", body, at: new(0, Height, 0))
            .Varied(0)
            .Bare()
            .Animate(habits);
    }

    /// <summary>Two leaf-shaped ears that stand out sideways, raised by the angle.</summary>
    public static Model Ears(Color color, Vector3 at, float length, float raised) =>
        new Model().AddPair(
            Shape
                .Ellipsoid(length / 2, length * 0.3f, length * 0.16f, color, 5)
                .Add(
                    Shape.Ellipsoid(length * 0.33f, length * 0.18f, length * 0.1f, Palette.Blush, 4),
                    at: new(0, 0, length * 0.1f)
                )
                .Moved(length * 0.4f, 0, 0),
            at,
            pitch: -20,
            roll: raised
        );

    /// <summary>A chin with a blade of grass in the corner of the mouth.</summary>
    public static Model Jaw(Color color, float width) =>
        Shape
            .Ellipsoid(width, width * 0.45f, width * 0.85f, color, 6)
            .Add(
                Shape.Ellipsoid(0.05f, 0.008f, 0.014f, Palette.Leaf, 4),
                at: new(width + 0.015f, 0.012f, width * 0.6f),
                yaw: -30,
                roll: -10
            );
}
