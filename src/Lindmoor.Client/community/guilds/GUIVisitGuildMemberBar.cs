namespace Lindmoor.Client;

/// <summary>The way home from a guild member's farm, which leads back to the guild window.</summary>
internal sealed partial class GUIVisitGuildMemberBar : VisitBar
{
    private void OnClickHome() => Leave(GameManager.GoBackToOwnFarm);
}
