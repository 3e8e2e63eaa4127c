namespace Lindmoor.Client;

/// <summary>One popup. Its blocker keeps older ones out of reach, since every button closes the newest.</summary>
/// <param name="icon">The picture beside the message.</param>
/// <param name="slots">The theme's maker of each button it can show.</param>
internal sealed class Popup(string icon, params Func<string?, string?, Button>[] slots) : View
{
    private ScaleTween pop = null!;

    public Widget Frame { get; private set; } = null!;

    public Label Label { get; private set; } = null!;

    public Button[] Buttons { get; private set; } = [];

    protected override Widget Layout()
    {
        Buttons = [.. slots.Select(make => make(null, null).AtLeast(170))];
        return Stack(
            Theme.Blocker(),
            Frame = Theme
                .Sheet(
                    Row(Theme.Icon(icon, 84), Label = Theme.Body().FontSized(24).Wide(400)).Gap(20).Pad(8, 12),
                    // As in every dialog, the answer that acts stands on the right.
                    Row([.. Enumerable.Reverse(Buttons)])
                )
                .Aligned(Align.Center, Align.Center)
                .Animated(
                    pop = new ScaleTween
                    {
                        From = new(0.7f),
                        To = Vector3.One,
                        Duration = 0.2f,
                        Ease = Ease.Overshoot,
                    }
                )
        );
    }

    protected override void OnEnable() => pop.Restart();
}
