namespace Lindmoor.Client;

/// <summary>A workshop whose machinery is moved by an animator.</summary>
internal abstract class BuildingMachine : BuildingProduction
{
    public const string InProduction = "InProduction";

    internal Animator animator = null!;

    protected override void SetWorking(bool working)
    {
        base.SetWorking(working);
        animator.SetBool(InProduction, working);
    }
}
