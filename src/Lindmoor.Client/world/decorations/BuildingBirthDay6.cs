namespace Lindmoor.Client;

/// <summary>The birthday decoration, which cheers when it is collected.</summary>
internal sealed class BuildingBirthDay6 : BuildingDecoration
{
    public const string HappyTrigger = "DoHappyAnim";

    internal Animator? birthDayAnimator;

    public override void Action(bool overPin)
    {
        base.Action(overPin);
        if (overPin)
            birthDayAnimator?.SetTrigger(HappyTrigger);
    }
}
