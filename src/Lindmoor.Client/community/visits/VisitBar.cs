namespace Lindmoor.Client;

/// <summary>The buttons of a visited farm, which slide in with it and go dead while the next farm comes.</summary>
internal abstract class VisitBar : GUIBase
{
    protected SlideTween tween = null!;
    protected Button[] buttons = null!;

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

    // The next farm takes a moment to come; a second tap meanwhile must not set off another load.
    protected void Leave(Action go)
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
