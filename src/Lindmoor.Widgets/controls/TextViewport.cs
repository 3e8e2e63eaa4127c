/*
 * Lays out a text input's label and placeholder, and paints the selection and the caret while the
 * input has the focus. Each caret move calls FollowCaret to invalidate the widget; ArrangeItems
 * then works out the slide and places the label, and Paint reads the label's position to line its
 * boxes up with the text.
 */
namespace Lindmoor.Widgets;

/// <summary>The inside of a text input: slides the text so that the caret is in view, and draws caret and selection.</summary>
internal sealed class TextViewport : Widget
{
    private const float CaretWidth = 2,
        BlinkSeconds = 0.5f;

    private static readonly Color SelectionColor = Color.Hex(0x4BB3E0, 0.4f);

    private readonly TextInput input;
    /// <summary>
    /// How far the text is moved left and up from its start. It is kept between layouts, so the
    /// text moves only when the caret would leave the window.
    /// </summary>
    private Vector2 slide;
    /// <summary>
    /// Holds PaintsAlike at false until one paint has run without focus, the one that leaves out
    /// the caret.
    /// </summary>
    private bool paintedFocused;

    /// <summary>
    /// The caret is drawn centred on its place, so the padding keeps it from being clipped at
    /// either end.
    /// </summary>
    public TextViewport(TextInput input) =>
        (this.input, Clips, Padding) = (input, true, new Edges(CaretWidth, 0, CaretWidth, 0));

    internal override bool Paints => true;

    // The caret blinks, and follows the label beside it.
    internal override bool PaintsAlike => !input.Focused && !paintedFocused;

    private Label Label => input.Label;

    public void FollowCaret() => Invalidate();

    internal override float ContentWidth() => 0;

    internal override float ContentHeight(float width) => Label.FontSize * Typeface.LineHeight;

    internal override void ArrangeItems()
    {
        var room = InnerArea;
        Label.WrapWidth = float.MaxValue;
        var width = input.Multiline ? room.Width : MathF.Max(room.Width, Label.NaturalWidth);
        var size = new Vector2(width, input.Multiline ? Label.HeightAt(width) : room.Height);
        Label.Arrange(size);

        var caret = CaretBox();
        var spare = Vector2.Max(default, size - room.Size);
        var (left, top) = (caret.X - Label.Area.X, Label.Area.YMax - caret.YMax);
        // Moves the slide just enough to show the caret: in a room 100 wide, a caret at 130 turns
        // slide 0 into 30, one at 50 then leaves it, and one at 20 makes it 20.
        slide = Vector2.Min(
            Vector2.Max(slide, new(left - room.Width, top + caret.Height - room.Height)),
            new(left, top)
        );
        // Leaves no gap behind text that got shorter, and shows the start of the text when the
        // focus is gone.
        slide = input.Focused ? Vector2.Clamp(slide, default, spare) : default;
        Label.Place(new(room.X - slide.X, room.YMax - size.Y + slide.Y), size);

        var hintHeight = input.Multiline ? input.Placeholder.HeightAt(room.Width) : room.Height;
        input.Placeholder.Place(new(room.X, room.YMax - hintHeight), new(room.Width, hintHeight));
    }

    internal override void Paint(in Brush brush)
    {
        paintedFocused = input.Focused;
        if (!input.Focused)
            return;

        var (from, to) = input.Selection;
        // Boxes come in the label's space, while the brush draws in this widget's.
        var shift = Label.Node.LocalPosition.XY();
        for (var line = Label.LineOf(from); from < to && line <= Label.LineOf(to); line++)
        {
            var box = Label.BoxOf(line, from, to);
            brush.Fill(
                Rect.Around(box.Center + shift, box.Size).Intersect(Area) is { IsEmpty: false } seen ? seen : default,
                SelectionColor
            );
        }

        var caret = CaretBox();
        // Counting from the last move keeps the caret lit for half a second after each one: dark
        // at 0.7 seconds, lit again at 1.2.
        if ((Time.Real - input.CaretMovedAt) % (2 * BlinkSeconds) < BlinkSeconds)
            brush.Fill(Rect.Around(caret.Center + shift, new Vector2(CaretWidth, caret.Height)), Label.Color);
    }

    protected override void OnAttach() => this.With(input.Placeholder, Label);

    private Rect CaretBox() => Label.BoxOf(Label.LineOf(input.Caret), input.Caret, input.Caret);
}
