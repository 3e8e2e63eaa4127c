namespace Lindmoor.Client;

partial class TutorialManager
{
    private readonly List<Action> disarming = [];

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
    }
}
