namespace Lindmoor.Client.Util.Pointers;

/// <summary>One press, from touch-down to lift. It is kept up to date in place, so whoever holds it sees the finger move.</summary>
/// <param name="pressPosition">In pixels, like every pointer position.</param>
internal sealed class PointerEvent(Vector2 pressPosition)
{
    public Vector2 PressPosition { get; } = pressPosition;
    public Vector2 Position { get; set; } = pressPosition;

    /// <summary>The tappable widget under the finger.</summary>
    public Widget? Surface { get; set; }

    /// <summary>False once the finger is lifted, is joined by another, or is taken by a widget that drags by itself.</summary>
    public bool MayClick { get; set; } = true;

    /// <summary>Switched off at the press, it lets the slightest movement begin a drag.</summary>
    public bool WaitsForDragSlack { get; set; } = true;

    /// <summary>The first such component on what is under the finger, or above it.</summary>
    public T? FindUnder<T>()
        where T : class => Surface.IfExists()?.Node.GetInParents<T>();
}
