namespace Lindmoor.Server;

/// <summary>Counts the tutorial's steps. The client works out from the farm where to resume, and only asks whether to.</summary>
internal sealed class TutorialRules : Rules
{
    private const int LastStep = 11;

    // From here on the client finds no step to show, yet would keep its offers and the back key switched off.
    private const int OutgrownAtLevel = 3;

    public static bool IsRunning(Farm farm) => farm.TutorialStep > 0 && farm.Level < OutgrownAtLevel;

    [Action("user__incTutorial")]
    public Answer CountUp(Farm farm)
    {
        farm.TutorialStep = farm.TutorialStep is > 0 and < LastStep - 1 ? farm.TutorialStep + 1 : 0;
        return new Answer { ["tutorial"] = farm.TutorialStep };
    }

    public override void Found(Farm farm) => farm.TutorialStep = 1;

    public override void OnDeed(Farm farm, Deed deed)
    {
        if (!IsRunning(farm))
            farm.TutorialStep = 0;
    }

    public override void AddToProfile(Farm farm, Answer answer) => answer["tutorial"] = farm.TutorialStep;
}
