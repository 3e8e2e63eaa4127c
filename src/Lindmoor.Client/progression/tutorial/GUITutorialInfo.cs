namespace Lindmoor.Client;

/// <summary>The bar at the top of the screen that says what to do next. Taps pass through it.</summary>
internal sealed class GUITutorialInfo : GUIBase
{
    // On a narrower screen the bar does not fit between the level and the money, and goes below them.
    private const float NarrowestAspect = 1.75f;
    private const float CountersHeight = 80;

    private Label labelInfo = null!;

    public void Initialize(string infoText)
    {
        Open();
        labelInfo.Text = infoText;
    }

    protected override void OnLateFrame()
    {
        base.OnLateFrame();
        Content.Offset = new(0, Screen.Aspect < NarrowestAspect ? -CountersHeight : 0);
    }

    protected override Widget Layout() =>
        Theme
            .Card(Row(Theme.Icon("Character_small_1", 82), labelInfo = Theme.Body().Wide(336).Lines(2).Left()))
            .Pad(12, 6, 18, 10)
            .Anchored(Anchor.Top, 0, -4);
}
