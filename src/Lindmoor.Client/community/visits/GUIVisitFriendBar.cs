namespace Lindmoor.Client;

/// <summary>The buttons of a friend's farm: home, the friends list, and the farms before and after his.</summary>
internal sealed partial class GUIVisitFriendBar : VisitBar
{
    private void OnClickHome() => Leave(GameManager.GoBackToOwnFarm);

    private void OnClickRelations() => Leave(RelationsManager.Initialize);

    private void OnClickChangeFarmBackwards() => Leave(RelationsManager.VisitPreviousFarm);

    private void OnClickChangeFarmForward() => Leave(RelationsManager.VisitNextFarm);
}
