namespace Lindmoor.Client;

/// <summary>Swings like a weather vane: a little now and then, and once in a while in a gust. The node lies on its back.</summary>
internal sealed class AutomaticRandomRotationToPoint : Component
{
    private const float Pitch = 270f;
    private const int SwingsPerGust = 6;
    private const float GustFactor = 5f;

    private Quaternion rotationPoint;
    private float timer;

    public float MaxRotationSpeed { get; init; }
    public float MaxSecondsToChange { get; init; }
    public float ChangeForce { get; init; }

    protected override void OnFrame()
    {
        timer -= Time.Delta;
        if (timer <= 0)
        {
            timer = Rng.Value * MaxSecondsToChange;
            var swing = Rng.Range(-ChangeForce, ChangeForce) * (Rng.Range(0, SwingsPerGust) == 0 ? GustFactor : 1);
            rotationPoint = Rotations.Euler(Pitch, Node.Euler.Y + swing, 0);
        }
        Node.Rotation = Rotations.Slerp(Node.Rotation, rotationPoint, MaxRotationSpeed * Time.Delta);
    }
}
