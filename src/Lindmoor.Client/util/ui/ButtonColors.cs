/*
 * Picks a colour for the node's button from its state and fades the button to it. OnFrame first
 * refreshes the hover and selection flags, then reads Wanted, and starts a new fade only when the
 * shaded result differs from the target of the present one.
 */
namespace Lindmoor.Client.Util.Ui;

/// <summary>Tints the button on its node by its state.</summary>
internal sealed class ButtonColors : Component
{
    private Button button = null!;
    private Vector2? lastPointer;
    private bool isHovered;
    private bool isSelected;
    private (Color From, Color To, float Since)? fade;

    public Color Normal { get; set; } = Color.White;

    /// <summary>Under the mouse.</summary>
    public Color Highlighted { get; set; } = Color.White;

    public Color Pressed { get; set; } = Color.White;

    /// <summary>From a press on it until the next one elsewhere.</summary>
    public Color Selected { get; set; } = Color.White;

    public Color Disabled { get; set; } = Color.White;
    public float Multiplier { get; set; } = 1;
    public float FadeDuration { get; set; } = 0.1f;

    private Color Wanted =>
        !button.Enabled ? Disabled
        : button.IsPressed ? Pressed
        : isSelected ? Selected
        : isHovered ? Highlighted
        : Normal;

    protected override void OnAttach() => button = Node.Require<Button>();

    protected override void OnFrame()
    {
        // The hit test runs only when the pointer has moved; lastPointer starts as null, so the
        // first frame tests too.
        if (lastPointer != Input.Pointer)
            (lastPointer, isHovered) = (Input.Pointer, WidgetProbe.HitAt(Input.Pointer) == button);
        if (button.IsPressed || Input.Touches is [{ Phase: TouchPhase.Began }])
            isSelected = button.IsPressed;

        var wanted = Wanted.Shaded(Multiplier);
        // A change in mid-fade starts from the colour now on the button, so nothing jumps. The
        // first fade has equal ends and shows its colour at once.
        if (fade?.To != wanted)
            fade = (fade == null ? wanted : button.Color, wanted, Time.Real);
        var (from, to, since) = fade.Value;
        // A duration of 0 fails the comparison, so the division is not reached.
        button.Color = Time.Real - since < FadeDuration ? Color.Lerp(from, to, (Time.Real - since) / FadeDuration) : to;
    }
}
