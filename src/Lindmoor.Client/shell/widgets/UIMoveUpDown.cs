namespace Lindmoor.Client;

/// <summary>Bobs its node: the speed swings to and fro once in twice the duration.</summary>
internal sealed class UIMoveUpDown : Component
{
    private const float Swing = 0.5f;
    private const float WorldUnitsPerMovement = 0.005f;

    private float value;
    private bool up = true;

    public required Vector3 Movement { get; init; }

    public float Duration { get; init; } = 1;

    protected override void OnFrame()
    {
        value += (up ? Time.Delta : -Time.Delta) / Duration;
        up = up ? value < Swing : value <= -Swing;
        Node.MoveLocally(Movement * Time.Delta * value * WorldUnitsPerMovement);
    }
}
