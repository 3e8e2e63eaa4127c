namespace Lindmoor.Widgets;

/// <summary>The words that layouts are written in; import them with <c>using static</c>.</summary>
public static class Layouts
{
    public const float StandardGap = 12;

    public static Widget Row(params ReadOnlySpan<Widget?> children) => new Widget().InRow(children);

    public static Widget Column(params ReadOnlySpan<Widget?> children) => new Widget().InColumn(children);

    public static Widget Stack(params ReadOnlySpan<Widget?> children) => new Widget().With(children);

    /// <summary>Takes all the spare room of a row or column.</summary>
    public static Widget Spacer() => new Widget().Grow();

    public static Widget Spacer(float size) => new Widget().Sized(size);

    /// <summary>A button that has no look but its children.</summary>
    public static Button Tap(string? handler, params ReadOnlySpan<Widget?> children) =>
        new Button().Calling(handler).With(children);

    /// <summary>A method of the view whose layout is being built.</summary>
    public static Callback Handler(string name) => View.Bind(name);
}
