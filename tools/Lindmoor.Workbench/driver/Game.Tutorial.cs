/*
 * Plays the tutorial by touch: each round waits for something to tap, returns if the wanted place
 * is reached, and otherwise taps and requires the step to change.
 */
namespace Lindmoor.Workbench;

partial class Game
{
    /// <summary>Taps what the arrow points at, or the popup's button, until the tutorial ends or has come to a screen.</summary>
    public void FollowTutorial((int Step, int Screen)? untilScreen = null)
    {
        while (TutorialManager.ActualTutorialStep is { } screen)
        {
            var popup = screen.Window as GUITutorialScreen;
            // The step may also change without a tap; the round then starts over with the new
            // screen.
            WaitUntil(() =>
                Scene.Find<TutorialArrow>() is not null
                || (popup is not null && IsReachable(popup.ButtonContinue))
                || TutorialManager.ActualTutorialStep != screen
            );
            if (TutorialManager.ActualTutorialStep != screen)
                continue;

            var place = (TutorialManager.ActualTutorialStepIndex, TutorialManager.ActualTutorialSubstateIndex);
            // Tuples compare by step first, so (3, 0) is already past (2, 5); the screen reached
            // is left untapped.
            if (untilScreen is { } last && place.CompareTo(last) >= 0)
                return;

            Step(Frames(SettlingSeconds));
            Screenshot($"tutorial-{place.Item1:00}-{place.Item2}");
            // Without a popup, only an arrow can have ended the wait with the step unchanged.
            var target = popup?.ButtonContinue ?? Scene.Find<TutorialArrow>()!.Target;
            if (target.Node.GetInParents<UIObjectInfoDisplay>()?.TransformObject is { } pinned)
                LookAt(pinned.Position);
            Tap(target);
            // Otherwise a tap without effect would be repeated endlessly.
            if (TutorialManager.ActualTutorialStep == screen)
                throw Failure($"The tutorial did not go on from {place}.");
        }
    }
}
