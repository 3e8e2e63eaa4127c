namespace Lindmoor.Client;

/// <summary>The way home from a guild member's farm, which leads back to the guild window.</summary>
internal sealed partial class GUIVisitGuildMemberBar : GUIBase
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

    // The farm takes a moment to come; a second tap meanwhile must not set off another load.
    private void OnClickHome()
    {
        EnableButtons(false);
        GameManager.GoBackToOwnFarm();
    }

    private void EnableButtons(bool enabled)
    {
        foreach (var button in buttons)
            button.Enabled = enabled;
    }
}
