namespace Lindmoor.Client;

/// <summary>
/// The pig that comes as a gatherer's quest. Its walk carries it; it only turns while it walks, and on arrival it takes
/// the next free cell ahead or to a side of the owned land, or turns back when all three are taken.
/// </summary>
internal class AmbientAnimalWildlifePig : AmbientAnimalPet
{
    private const float Arrived = 0.1f;

    public override void SetNewAction()
    {
        if (!StepAside(IsOwnFreeCell))
            TargetPosition += RoundVector(Towards(Way.Back));
    }

    protected override void OnFrame() => RootMotionStep(Arrived);
}
