namespace Lindmoor.Art;

/// <summary>
/// The frame of a small four-legged animal that walks about, facing +z: "Body" carries "Head" and "Tail", and the pairs
/// "FrontLeg" and "HindLeg" hang from its hips, so that it strides, sits and lies down.
/// </summary>
internal sealed record Critter
{
    /// <summary>The barrel that the legs, head and tail are fitted to.</summary>
    public required Globe Trunk { get; init; }

    /// <summary>Around the <see cref="Trunk"/>.</summary>
    public required Model Body { get; init; }

    /// <summary>Of the hips above the ground.</summary>
    public required float Height { get; init; }

    /// <summary>Around the middle of the skull, with "Ears" and "Jaw" if it has them.</summary>
    public required Model Head { get; init; }

    /// <summary>From the middle of the trunk to the middle of the skull.</summary>
    public required Vector3 Neck { get; init; }

    /// <summary>Hangs from the back of the trunk.</summary>
    public required Model Tail { get; init; }

    public required Color Legs { get; init; }

    /// <summary>What the legs wear above the paws, for a coat that changes.</summary>
    public Material? LegMaterial { get; init; }
    public Color Paws { get; init; } = Palette.Coal;
    public float LegRadius { get; init; } = 0.03f;

    public Model Describe(StateMachine habits) =>
        new Model()
            .Part(
                "Body",
                new Model()
                    .Add(Body)
                    .Part("Head", Head, at: Neck)
                    .Part("Tail", Tail, at: new(0, Trunk.Y * 0.3f, -Trunk.Z * 0.92f)),
                at: new(0, Height, 0)
            )
            .PartPair("FrontLeg", Leg(), at: new(Trunk.X * 0.55f, Height - 0.02f, Trunk.Z * 0.55f))
            .PartPair("HindLeg", Leg(), at: new(Trunk.X * 0.55f, Height - 0.02f, -Trunk.Z * 0.55f))
            .Varied(0)
            .Bare()
            .Animate(habits);

    /// <summary>Hangs from its hip, so that a pitch swings it.</summary>
    private Model Leg()
    {
        var length = Height - 0.02f;
        var leg = Shape.Cylinder(LegRadius, length, Legs, 6, top: LegRadius * 1.35f);
        return (LegMaterial is { } material ? leg.Made(material) : leg)
            .Moved(0, -length, 0)
            .Add(
                Shape.Ellipsoid(LegRadius * 1.3f, LegRadius * 0.8f, LegRadius * 1.7f, Paws, 6),
                at: new(0, -length, 0.01f)
            )
            .Smooth();
    }

    /// <summary>Sits on its haunches: the front up, the hind legs folded under; with a raised paw it licks it.</summary>
    public Clip Sit(float seconds, bool pawRaised = false)
    {
        var clip = Clip.Loop(seconds)
            .Hold("Body", Channel.Y, -Height * 0.3f)
            .Hold("Body", Channel.Pitch, -32)
            .Hold("LeftFrontLeg", Channel.Pitch, 26)
            .Hold("LeftHindLeg", Channel.Pitch, -80)
            .Hold("RightHindLeg", Channel.Pitch, -80)
            .Breathe("Body");
        return pawRaised
            ? clip.Key("RightFrontLeg", Channel.Pitch, (0, -70), (0.5f, -95), (1, -70))
                .Swing("Head", Channel.Pitch, 14, times: 4)
                .Hold("Head", Channel.Yaw, -20)
            : clip.Hold("RightFrontLeg", Channel.Pitch, 26).Swing("Head", Channel.Yaw, 15);
    }

    /// <summary>Lies curled on the ground, its head on its paws; stretching, it reaches out once.</summary>
    public Clip Sleep(float seconds, bool stretching = false)
    {
        (float, float)[] reach = stretching ? [(0, -84), (0.4f, -110), (0.7f, -110), (1, -84)] : [(0, -84), (1, -84)];
        (float, float)[] head = stretching ? [(0, 22), (0.4f, -20), (0.7f, -20), (1, 22)] : [(0, 22), (1, 22)];
        return (stretching ? Clip.Once(seconds) : Clip.Loop(seconds))
            .Hold("Body", Channel.Y, -Height * 0.62f)
            .Key("LeftFrontLeg", Channel.Pitch, reach)
            .Key("RightFrontLeg", Channel.Pitch, reach)
            .Hold("LeftHindLeg", Channel.Pitch, 84)
            .Hold("RightHindLeg", Channel.Pitch, 84)
            .Key("Head", Channel.Pitch, head)
            .Hold("Head", Channel.Yaw, 28)
            .Hold("Tail", Channel.Yaw, 50)
            .Breathe("Body", share: 0.05f);
    }

    /// <summary>
    /// States that the integer <paramref name="parameter"/> chooses: each goes to the one whose number it is set to. A
    /// special plays once when its trigger is set and goes back to the state named with it.
    /// </summary>
    public static StateMachine Numbered(
        string parameter,
        (string Name, int Number, Clip Clip)[] states,
        params (string Name, string Trigger, Clip Clip, string Back)[] specials
    )
    {
        var machine = new StateMachine();
        foreach (var (name, _, clip) in states)
        {
            machine.State(name, clip);
            foreach (var (other, number, _) in states)
            {
                if (other != name)
                    machine.To(other, When.Is(parameter, number), blend: 0.25f);
            }
        }
        foreach (var (name, trigger, clip, back) in specials)
            machine.State(name, clip).FromAny(When.Triggered(trigger)).Then(back);
        return machine;
    }
}
