namespace Lindmoor.Widgets;

/// <summary>A sprite that sinks when pressed and calls its handlers when clicked. Switched off, it turns grey and swallows taps.</summary>
public class Button : Sprite
{
    private const float PressedScale = 0.95f,
        PressedDrop = 2,
        PressedShade = 0.92f;

    public Button(string? key = null)
        : base(key) => Tappable = true;

    /// <summary>The button whose handlers are running.</summary>
    public static Button? Current { get; protected set; }

    /// <summary>Plays a click sound by its key. The game sets this, because it knows whether sound is on.</summary>
    public static Action<string>? PlaySound { get; set; }

    public CallbackList Click { get; } = [];
    public string? PressedKey { get; set; }
    public string? DisabledKey { get; set; }
    public string? SoundKey { get; set; }

    /// <summary>Whether it sinks when pressed and greys when switched off; a backdrop does neither.</summary>
    public bool Reacts { get; set; } = true;

    /// <summary>Set on buttons that have a caption.</summary>
    public Label Caption { get; set; } = null!;

    /// <summary>Set on buttons that have an icon.</summary>
    public Sprite Icon { get; set; } = null!;

    /// <summary>Set on buttons that show a price.</summary>
    public Label Price { get; set; } = null!;

    public bool IsPressed => Enabled && WidgetInput.Held == this;

    private protected override bool IsDrawn => true;

    private protected override SpriteImage? Image =>
        Sprites.Find(
            !Enabled ? DisabledKey
            : IsPressed ? PressedKey
            : null
        ) ?? base.Image;

    internal override void Dress(ref Appearance appearance)
    {
        if (!Reacts)
            return;

        appearance.Grey |= !Enabled;
        if (!IsPressed)
            return;
        appearance.Drawn =
            Matrix3x2.CreateScale(PressedScale, Area.Center)
            * Matrix3x2.CreateTranslation(0, -PressedDrop)
            * appearance.Drawn;
        appearance.Tint = appearance.Tint.Shaded(PressedShade);
    }

    protected internal override void OnClick()
    {
        if (!Enabled)
            return;
        if (SoundKey != null)
            PlaySound?.Invoke(SoundKey);

        var outer = Current;
        Current = this;
        Click.Invoke();
        Current = outer;
    }
}
