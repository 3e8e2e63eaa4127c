namespace Lindmoor.Client;

/// <summary>The buttons of a friend's farm: home, the friends list, and the farms before and after his.</summary>
internal sealed partial class GUIVisitFriendBar : GUIBase
{
    public override void Open()
    {
        base.Open();
        tween.PlayForward();
        EnableButtons(true);
    }

    public override void Close()
    {
        tween.PlayReverse();
        EnableButtons(false);
    }

    private void OnClickHome() => Leave(GameManager.GoBackToOwnFarm);

    private void OnClickRelations() => Leave(RelationsManager.Initialize);

    private void OnClickChangeFarmBackwards() => Leave(RelationsManager.VisitPreviousFarm);

    private void OnClickChangeFarmForward() => Leave(RelationsManager.VisitNextFarm);

    // The next farm takes a moment to come; a second tap meanwhile must not set off another load.
    private void Leave(Action go)
    {
        EnableButtons(false);
        go();
    }

    private void EnableButtons(bool enabled)
    {
        foreach (var button in buttons)
            button.Enabled = enabled;
    }
}
