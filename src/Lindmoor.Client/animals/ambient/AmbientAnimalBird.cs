namespace Lindmoor.Client;

/// <summary>A bird that flies from one random point high above the farm to the next.</summary>
internal sealed class AmbientAnimalBird : AmbientAnimal
{
    public override void SetNewAction()
    {
        Speed = 1 + 0.4f * Rng.Value;
        TargetPosition = new(50 * Rng.Value - 20, 2.8f + Rng.Value, 50 * Rng.Value - 20);
        Timer = Vector3.Distance(Node.Position, TargetPosition) / Speed;
    }
}
