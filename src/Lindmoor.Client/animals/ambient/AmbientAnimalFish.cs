namespace Lindmoor.Client;

/// <summary>A fish that swims about the lake by the road and leaps out of the water shortly before each target.</summary>
internal sealed class AmbientAnimalFish : AmbientAnimal
{
    /// <summary>Where fish swim: the open water of the lake.</summary>
    public const float WestEdge = -10,
        EastEdge = 35,
        FarEdge = -17,
        NearEdge = -5;

    private const float SwimDepth = -0.7f;
    private const float DiveDepth = -1;

    // Far enough out, no target within reach lies in the water; the fish then heads for its nearest edge.
    private const int MostTargetTries = 30;

    private bool inAnimation;

    public bool InAnimation => inAnimation;

    public override void SetNewAction()
    {
        Speed = 0.6f + 0.2f * Rng.Value;
        TargetPosition = Target(Node.Position);
        Timer = Vector3.Distance(Node.Position, TargetPosition) / Speed;
    }

    /// <summary>A point up to 5 units away on each axis that lies in the water.</summary>
    public static Vector3 Target(Vector3 from)
    {
        var target = Near(from);
        for (var tries = 1; tries < MostTargetTries && !IsInWater(target); tries++)
            target = Near(from);
        return target with
        {
            X = Math.Clamp(target.X, WestEdge, EastEdge),
            Z = Math.Clamp(target.Z, FarEdge, NearEdge),
        };
    }

    public static bool IsInWater(Vector3 point) =>
        point.X is >= WestEdge and <= EastEdge && point.Z is >= FarEdge and <= NearEdge;

    protected override void OnFrame()
    {
        if (Timer is > 3 and < 3.2f && !inAnimation)
            inAnimation = true;
        else if (Timer is > 2 and < 3 && inAnimation)
            TargetPosition = TargetPosition with { Y = 0 };
        else if (Timer is > 1 and <= 2 && inAnimation)
            TargetPosition = TargetPosition with { Y = DiveDepth };
        else if (Timer <= 1 && inAnimation)
            inAnimation = false;

        // Its clip carries it out of the water and back while it makes for the surface.
        Animator?.SetBool("Leap", inAnimation && TargetPosition.Y == 0);
        base.OnFrame();
    }

    private static Vector3 Near(Vector3 from) =>
        new(from.X - 5 + 10 * Rng.Value, SwimDepth, from.Z - 5 + 10 * Rng.Value);
}
