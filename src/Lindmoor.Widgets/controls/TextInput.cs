namespace Lindmoor.Widgets;

/// <summary>A field that the player types into.</summary>
public partial class TextInput : Sprite
{
    private const char Mask = '•';

    private readonly TextViewport viewport;
    private string text = "";

    // The selection runs from the mark to the caret.
    private int caret,
        mark;

    public TextInput(string? key, Label label, Label placeholder)
        : base(key)
    {
        (Label, Placeholder) = (label.Verbatim().Left(), placeholder.Left());
        viewport = new TextViewport(this);
        Tappable = Stretches = true;
    }

    public Label Label { get; }

    /// <summary>Shown while the field is empty.</summary>
    public Label Placeholder { get; }

    /// <summary>The sprite while it has the focus.</summary>
    public string? FocusedKey { get; set; }

    /// <summary>The most characters that the player can enter; 0 for any number.</summary>
    public int Limit { get; set; }

    public InputFilter? Filter { get; set; }

    /// <summary>Wrap the text, and let Enter start a new line instead of submitting.</summary>
    public bool Multiline
    {
        get;
        set => Relayout(ref field, value);
    }

    /// <summary>Show dots, and keep the text off the clipboard.</summary>
    public bool Masked
    {
        get;
        set
        {
            field = value;
            Show();
        }
    }

    /// <summary>Runs whenever the text changes, by typing or by code.</summary>
    public CallbackList Change { get; } = [];

    /// <summary>Runs on Enter.</summary>
    public CallbackList Submit { get; } = [];

    /// <summary>Text set by code passes neither filter nor limit.</summary>
    public string Text
    {
        get => text;
        set => Edit(value ?? "", value == text ? caret : value?.Length ?? 0);
    }

    public bool Focused
    {
        get => WidgetInput.Focused == this;
        set
        {
            if (value != Focused)
                WidgetInput.Focused = value ? this : null;
        }
    }

    internal int Caret => caret;
    internal (int From, int To) Selection => (Math.Min(caret, mark), Math.Max(caret, mark));
    internal float CaretMovedAt { get; private set; }

    private protected override bool IsDrawn => true;
    private protected override SpriteImage? Image => Sprites.Find(Focused ? FocusedKey : null) ?? base.Image;

    internal override void Dress(ref Appearance appearance) => appearance.Grey |= !Enabled;

    internal override void SetFocus(bool focused)
    {
        Input.SetTextEntry(focused);
        MoveCaret(text.Length, selecting: false);
    }

    internal override Widget? TakeDrag(Vector2 movement) => Focused ? this : null;

    internal override void Drag(Vector2 movement) => MoveCaret(Label.IndexAt(Label.FingerPosition), selecting: true);

    protected override void OnAttach() => Add(viewport);

    protected internal override void OnPress(bool isDown)
    {
        if (!isDown || !Enabled)
            return;
        var touched = Label.IndexAt(Label.FingerPosition);
        Focused = true;
        MoveCaret(touched, selecting: false);
    }

    protected override void OnDisable() => Focused = false;

    private void MoveCaret(int index, bool selecting)
    {
        caret = Math.Clamp(index, 0, text.Length);
        mark = selecting ? mark : caret;
        CaretMovedAt = HasNode && Node.ActiveInScene ? Time.Real : 0;
        viewport.FollowCaret();
    }

    private void Edit(string newText, int newCaret)
    {
        var changed = newText != text;
        text = newText;
        MoveCaret(newCaret, selecting: false);
        Show();
        if (changed)
            Change.Invoke();
    }

    private void Show()
    {
        Label.Text = Masked ? new string(Mask, text.Length) : text;
        Placeholder.Enabled = text.Length == 0;
    }
}
