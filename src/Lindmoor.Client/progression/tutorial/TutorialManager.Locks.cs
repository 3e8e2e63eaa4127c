namespace Lindmoor.Client;

partial class TutorialManager
{
    private readonly List<Action> disarming = [];
    private readonly HashSet<Component> locks = [];
    private readonly HashSet<Component> armed = [];

    /// <summary>All that can be used in these windows, shown at the moment or not.</summary>
    private static IEnumerable<Component> Controls(IEnumerable<Widget> windows) =>
        from window in windows
        from button in window.Node.GetAllInChildren<Button>(includeHidden: true)
        select button.Enclosing<GUIRingMenuRecipe>() ?? button.Node.Get<GUIJumpToBuilding>() ?? (Component)button;

    /// <summary>
    /// Locks what the screen's windows and the head-up display hold and is neither locked yet nor armed. Windows lay out
    /// new buttons as they go: the shop its tiles when a tab opens, and again when a new catalogue has other entries.
    /// </summary>
    private void LockControls(TutorialScreen screen)
    {
        foreach (var control in Controls([.. screen.LockedWindows, .. Script.AlwaysLocked()]).ToList())
        {
            if (armed.Contains(control) || !locks.Add(control))
                continue;
            if (!screen.DisabledObjects.Contains(control))
                screen.DisabledObjects.Add(control);
            SetLocked(control, true);
        }
    }

    private void UnlockControls(TutorialScreen screen)
    {
        foreach (var control in screen.DisabledObjects)
            SetLocked(control, false);
        locks.Clear();
    }

    private static void SetLocked(Component target, bool locked)
    {
        if (!target.Exists())
            return;

        switch (target)
        {
            case Button button when locked:
                UIChangeTutorialButtonDisable.Lock(button);
                break;
            case Button button:
                UIChangeTutorialButtonDisable.Unlock(button);
                break;
            case Building building:
                building.IsEnabled = !locked;
                break;
            case ScrollView scrollView:
                scrollView.Enabled = !locked;
                break;
            case GUIRingMenuProduction slot:
                slot.SetActive(!locked);
                break;
            case GUIJumpToBuilding jump:
                jump.Node.Get<Widget>()?.Tappable = !locked;
                break;
            case GUIRingMenuRecipe recipe:
                recipe.SetActive(!locked);
                break;
            default:
                target.Node.Active = !locked;
                break;
        }
    }

    /// <summary>Frees the object from the screen's locks, and makes its use end the screen.</summary>
    private void Arm(Component target)
    {
        armed.Add(target);
        SetLocked(target, false);
        switch (target)
        {
            case Button button:
                button.Click.Add(ActionDelegate);
                disarming.Add(() => button.Click.Remove(ActionDelegate));
                break;
            case Building building:
                TutorialFunctions.SetTappable(building, true);
                building.ClickEvent = new(() => ContinueUnlessCollected(building));
                disarming.Add(() => building.ClickEvent = null);
                break;
            case GUIRingMenuRecipe recipe:
                var earlier = recipe.ReleasedInAreaAction;
                recipe.ReleasedInAreaAction = ActionDelegate;
                disarming.Add(() => recipe.ReleasedInAreaAction = earlier);
                break;
        }
    }

    // A tap on the pin of a bread that has just come out only collects it, and the next screen needs the ring menu.
    private void ContinueUnlessCollected(Building building)
    {
        if (building is not BuildingProducer || GameManager.SelectedBuilding == building)
            ContinueTutorial();
    }

    private void Disarm()
    {
        disarming.ForEach(undo => undo());
        disarming.Clear();
        armed.Clear();
    }
}
