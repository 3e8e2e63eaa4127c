namespace Lindmoor.Client;

/// <summary>The bar at the top of the screen that says what to do next. Taps pass through it.</summary>
internal sealed class GUITutorialInfo : GUIBase
{
    private Label labelInfo = null!;

    public void Initialize(string infoText)
    {
        Open();
        labelInfo.Text = infoText;
    }

    protected override Widget Layout() =>
        Theme
            .Card(Row(Theme.Icon("Character_small_1", 82), labelInfo = Theme.Body().Wide(336).Lines(2).Left()))
            .Pad(12, 6, 18, 10)
            .Anchored(Anchor.Top, 0, -4);
}
