namespace Lindmoor.Client;

/// <summary>Winds a label from one duration to another, as when a wait is shortened.</summary>
internal sealed class UIChangeTimerOverTime : Component
{
    private TimeAddon.TimeFormatOptions option;
    private int from;
    private int to;
    private float duration;
    private float elapsed;

    public UIChangeTimerOverTime() => Enabled = false;

    /// <summary>The label to wind; by default the one on this node.</summary>
    public Label? Label { get; init; }

    public void Initialize(int from, int to, float time, TimeAddon.TimeFormatOptions option)
    {
        (this.from, this.to, this.option, duration, elapsed) = (from, to, option, time, 0);
        Enabled = true;
    }

    protected override void OnFrame()
    {
        elapsed += Time.Delta;
        Enabled = elapsed < duration;
        (Label ?? Node.Require<Label>()).ShowDuration(Enabled ? double.Lerp(from, to, elapsed / duration) : to, option);
    }
}
