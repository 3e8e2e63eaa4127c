/*
 * Drives the deer through its feeding cycle by watching the quest's numbers. Each frame Follow
 * compares the quest with the stored state: None waits for a quest with feedings left, Standard
 * waits for a feeding, Eat runs for a fixed time, and Sleep lasts until TimeFeedingStart has run
 * out. The inherited pig step then runs whatever the state. The time display is made on demand and
 * must be dropped through the display manager.
 */
namespace Lindmoor.Client;

/// <summary>
/// The wild deer of a deer quest. It wanders the owned land like the gatherer pig, lies down between feedings, eats for
/// a while after each one, and shows above it how long until it is hungry again.
/// </summary>
internal sealed class AmbientAnimalWildlifeDeer : AmbientAnimalWildlifePig
{
    private const float EatSeconds = 30;
    private const float TimerRise = 0.75f;

    private DeerAnimationState state;
    private int lastFeedingCount;
    private float eatTimer;
    private UIObjectInfoDisplay? timeDisplay;

    public enum DeerAnimationState
    {
        None,
        Standard,
        Eat,
        Sleep,
    }

    public DeerAnimationState State => state;

    public UIObjectInfoDisplay? TimeDisplay => timeDisplay;

    /// <summary>Shows how long until it is hungry, or, once it is, the pin that asks for food.</summary>
    public void UpdateDisplays(float time)
    {
        // Time up swaps the two displays: the finished one goes on and the countdown is removed,
        // so they don't stand together.
        if (time <= 0)
        {
            SetFinishedDisplay(true);
            DropTimeDisplay();
            return;
        }

        SetFinishedDisplay(false);
        if (!timeDisplay.Exists())
        {
            timeDisplay = ObjectInfoDisplayManager.CreateAnimalDisplay(PinTemplates.AnimalTime, this);
            timeDisplay.SetMoveAction(new Vector3(0, TimerRise, 0), 1, false);
        }
        // The cast drops the fraction, so 59.9 shows as 59.
        timeDisplay.ChangeTimer((int)time);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Animator?.SetBool("Sad", true);
        state = DeerAnimationState.None;
    }

    protected override void OnFrame()
    {
        if (WildlifeQuestManager.ActualWildlifeQuest is { } quest)
            Follow(quest);
        base.OnFrame();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        DropTimeDisplay();
    }

    private void Follow(WildlifeQuestManager.WildlifeQuest quest)
    {
        switch (state)
        {
            // The first sight of the quest only records the count. Without that, a deer that joins
            // a quest midway would have no base to compare with and would miss the next feeding.
            case DeerAnimationState.None when quest.FeedingCount >= 1:
                lastFeedingCount = quest.FeedingCount;
                SetState(quest.TimeFeedingStart > 0 ? DeerAnimationState.Sleep : DeerAnimationState.Standard);
                break;
            // FeedingCount counts down, so a drop means a feeding: from 3 to 2 starts 30 seconds
            // of eating.
            case DeerAnimationState.Standard when quest.FeedingCount < lastFeedingCount:
                lastFeedingCount = quest.FeedingCount;
                eatTimer = EatSeconds;
                SetState(DeerAnimationState.Eat);
                break;
            case DeerAnimationState.Eat:
                eatTimer -= Time.Delta;
                if (eatTimer <= 0)
                    SetState(DeerAnimationState.Sleep);
                break;
            case DeerAnimationState.Sleep when quest.TimeFeedingStart <= 0:
                SetState(DeerAnimationState.Standard);
                // The time is zero or less here, so this takes the branch that removes the
                // countdown and shows the pin.
                UpdateDisplays((int)quest.TimeFeedingStart);
                break;
        }
    }

    /// <summary>
    /// Writes both flags on every change, so "Sleep" and "Eat" are never on together, and None or
    /// Standard clears both.
    /// </summary>
    private void SetState(DeerAnimationState next)
    {
        state = next;
        Animator?.SetBool("Sleep", next == DeerAnimationState.Sleep);
        Animator?.SetBool("Eat", next == DeerAnimationState.Eat);
    }

    private void DropTimeDisplay()
    {
        if (timeDisplay.Exists())
            ObjectInfoDisplayManager.DestroyDisplay(timeDisplay);
        timeDisplay = null;
    }
}
