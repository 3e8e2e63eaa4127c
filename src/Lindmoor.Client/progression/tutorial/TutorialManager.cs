namespace Lindmoor.Client;

/// <summary>
/// Leads a newcomer through the introduction, screen by screen: it locks everything but the one thing to touch, points
/// at that, and waits. The server only keeps a counter, which falls to 0 at the end.
/// </summary>
internal sealed partial class TutorialManager : Component
{
    private const float IndicatorDelay = 1f;
    private const float ReadinessSeconds = 5f;

    private static TutorialManager instance = null!;
    private static int backendTutorialStep;

    private TutorialStep[] tutorialSteps = [];
    private Routine? screenRoutine;

    public static bool TutorialActive => backendTutorialStep > 0;
    public static int ActualTutorialStepIndex { get; private set; }
    public static int ActualTutorialSubstateIndex { get; private set; }

    /// <summary>The running screen.</summary>
    public static TutorialScreen? ActualTutorialStep { get; private set; }

    public required TutorialScript Script { get; init; }
    public required Widget TutorialArrowParent { get; init; }

    private Callback ActionDelegate => new(this, nameof(ContinueTutorial));

    public static void SetTutorial(int tutorialStep)
    {
        var wasActive = TutorialActive;
        if (tutorialStep < backendTutorialStep)
            MobileAppTrackingManager.TriggerEventTutorialFinished();
        backendTutorialStep = tutorialStep;

        // The offers that came during the introduction were kept off the bar; now is their time.
        if (wasActive && !TutorialActive)
            GameManager.UpdateSpecialOffersDisplay();
    }

    public static void StartTutorial()
    {
        if (!TutorialActive)
            return;

        instance.StopActualTutorialStep();
        instance.tutorialSteps = instance.Script.Steps();
        instance.StartScreen(TutorialFunctions.GetActualTutorialStep(), 0);
    }

    public static void ClosePopup()
    {
        if (ActualTutorialStep?.Window is GUITutorialScreen)
            instance.ContinueTutorial();
    }

    protected override void OnCreate() => instance = this;

    // The buildings outlive the scene, and no tutorial may follow that would unlock them.
    protected override void OnDestroy()
    {
        if (ActualTutorialStep is not null)
            TutorialFunctions.UnsetTutorialSpecialties();
        ActualTutorialStep = null;
    }

    /// <summary>Lets what was just queued leave, and what its answer opens appear.</summary>
    private static IEnumerable<Wait> ServerAndWindows()
    {
        yield return Wait.Frame;
        yield return Wait.Frame;
        yield return Wait.Until(() => NetworkManager.IsIdle);
        yield return Wait.Frame;
        yield return Wait.Frame;
    }

    private static void ShowWindow(TutorialScreen screen)
    {
        var description = Texts.Get(screen.TextDescription);
        if (screen.Window is GUITutorialScreen popup)
            popup.Initialize(
                screen.NamePopupGraphic,
                Texts.Get(screen.TextHeader),
                description,
                Texts.Get(screen.TextHeader + "_top")
            );
        else if (screen.Window is GUITutorialInfo bar)
            bar.Initialize(description);
    }

    private void ContinueTutorial()
    {
        StopActualTutorialStep();
        if (ActualTutorialSubstateIndex + 1 < tutorialSteps[ActualTutorialStepIndex].Screens.Length)
            StartScreen(ActualTutorialStepIndex, ActualTutorialSubstateIndex + 1);
        else
            StartScreen(ActualTutorialStepIndex + 1, 0);
    }

    private void StartScreen(int step, int substate)
    {
        if (tutorialSteps.ElementAtOrDefault(step)?.Screens.ElementAtOrDefault(substate) is not { } screen)
            return;

        (ActualTutorialStepIndex, ActualTutorialSubstateIndex, ActualTutorialStep) = (step, substate, screen);
        screenRoutine = Run(Play(screen));
    }

    private IEnumerable<Wait> Play(TutorialScreen screen)
    {
        TutorialFunctions.SetTutorialSpecialties();
        LockControls(screen);
        ShowWindow(screen);

        GameManager.ShowWaitForNetworkScreen(true, transparent: true);
        if (screen.StartEvent is not null)
        {
            yield return Wait.For(ServerAndWindows());
            var deadline = Time.Now + ReadinessSeconds;
            yield return Wait.While(() => screen.IsReady?.Invoke() == false && Time.Now < deadline);
            screen.StartEvent();
        }

        if (backendTutorialStep < ActualTutorialStepIndex + 1)
            NetworkRequests.GetTutorialStep();
        yield return Wait.For(ServerAndWindows());
        if (screen.WatchSeconds > 0)
            yield return Wait.Seconds(screen.WatchSeconds);
        GameManager.ShowWaitForNetworkScreen(false);

        if (screen.PreventExecution)
        {
            ContinueTutorial();
            yield break;
        }

        // The answers may have laid out new buttons meanwhile; only the action objects come free.
        LockControls(screen);
        screen.ActionObjects.ForEach(Arm);
        var windows = WindowsOf(screen);
        var indicatorsAt = Time.Now + IndicatorDelay;
        var indicated = false;
        var lockedAt = Node.Grafts;
        while (true)
        {
            yield return Wait.Frame;

            // A window that shows the way on may go from under the arrow, as a jump in another one takes the player away;
            // the farm stays locked, so nothing would bring it back. The lesson begins again in the overview.
            if (windows.Count > 0 && windows.TrueForAll(window => !window.IsOpen))
            {
                var step = ActualTutorialStepIndex;
                StopActualTutorialStep();
                StartScreen(step, 0);
                yield break;
            }
            if (Node.Grafts != lockedAt)
            {
                LockControls(screen);
                lockedAt = Node.Grafts;
            }
            if (!indicated && Time.Now >= indicatorsAt)
            {
                screen.ActionObjects.ForEach(InstantiateTutorialIndicator);
                indicated = true;
            }
        }
    }

    /// <summary>The open windows that hold the screen's action objects.</summary>
    private static List<GUIBase> WindowsOf(TutorialScreen screen) =>
        [
            .. screen
                .ActionObjects.Select(target => target.Node.GetInParents<GUIBase>())
                .OfType<GUIBase>()
                .Where(window => window.IsOpen)
                .Distinct(),
        ];

    private void InstantiateTutorialIndicator(Component target) =>
        TutorialArrowParent.Add(new TutorialArrow(target, ActualTutorialStep!.ArrowSide));

    private void DestroyTutorialIndicators() => TutorialArrowParent.Clear();

    private void StopActualTutorialStep()
    {
        if (ActualTutorialStep is not { } screen)
            return;

        ActualTutorialStep = null;
        screenRoutine?.Stop();
        GameManager.ShowWaitForNetworkScreen(false);
        screen.Window?.Close();
        TutorialFunctions.UnsetTutorialSpecialties();
        Disarm();
        UnlockControls(screen);
        DestroyTutorialIndicators();
    }
}
