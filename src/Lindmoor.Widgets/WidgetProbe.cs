namespace Lindmoor.Widgets;

/// <summary>Looks at the screen as a player would, for scenarios and checks. It allocates freely.</summary>
public static class WidgetProbe
{
    // About the blank room above and below a line of text.
    private const float Leeway = 4;

    /// <summary>The shown widgets of a kind, topmost first, optionally only those within another.</summary>
    public static List<T> Shown<T>(Widget? within = null)
        where T : Widget =>
        [
            .. Canvas
                .Picture.Entries.Select(entry => entry.Widget)
                .OfType<T>()
                .Where(widget => within?.Holds(widget) != false)
                .Reverse(),
        ];

    /// <summary>Labels that read <paramref name="text"/> without their markup, or were made from it as a key.</summary>
    public static List<Label> WithText(string text, Widget? within = null) =>
        Shown<Label>(within).FindAll(label => label.Enabled && (label.PlainText == text || label.TextKey == text));

    public static List<Widget> WithName(string name, Widget? within = null) =>
        Shown<Widget>(within).FindAll(widget => widget.Node.Name == name);

    public static List<Sprite> WithSprite(string key, Widget? within = null) =>
        Shown<Sprite>(within).FindAll(sprite => sprite.Key == key);

    /// <summary>Buttons and toggles that call a method of this name.</summary>
    public static List<Button> WithHandler(string handler, Widget? within = null) =>
        Shown<Button>(within)
            .FindAll(button =>
                Calls(button.Click, handler) || (button is Toggle toggle && Calls(toggle.Change, handler))
            );

    /// <summary>Labels that lose text even at their smallest font size, or stick out of what was to hold them.</summary>
    public static List<Label> Overflowing(Widget? within = null) =>
        Shown<Label>(within).FindAll(label => label.Enabled && (label.Overflows || SticksOut(label)));

    /// <summary>The drawn widgets that lie at least in part on the screen, clipping aside.</summary>
    public static IEnumerable<Widget> OnScreen()
    {
        var screen = Rect.Around(Vector2.Zero, Canvas.Size);
        return from entry in Canvas.Picture.Entries
            where screen.Overlaps(DrawList.Bounds(entry.Widget.Area, entry.Appearance.Transform))
            select entry.Widget;
    }

    /// <summary>Texts, buttons and frames that reach over the screen's edge, other than in a scroll view.</summary>
    public static List<Widget> OffScreen(Widget within)
    {
        var screen = Rect.Around(Vector2.Zero, Canvas.Size).Grown(Leeway);
        return
        [
            .. from entry in Canvas.Picture.Entries
            where entry.Widget is Label { Text.Length: > 0 } or { Tappable: true } && within.Holds(entry.Widget)
            let bounds = DrawList.Bounds(entry.Widget.Area, entry.Appearance.Transform)
            where entry.Appearance.Clip == null && !(screen.Contains(bounds.Min) && screen.Contains(bounds.Max))
            select entry.Widget,
        ];
    }

    /// <summary>The pixels around a widget's tap area, or null when it is not shown. Clipping is not applied.</summary>
    public static Rect? ScreenRect(Widget widget)
    {
        foreach (var entry in Canvas.Picture.Entries.Where(entry => entry.Widget == widget))
        {
            var bounds = DrawList.Bounds(widget.TapArea ?? widget.Area, entry.Appearance.Transform);
            return Rect.Between(Canvas.CanvasToScreen(bounds.Min), Canvas.CanvasToScreen(bounds.Max));
        }
        return null;
    }

    /// <summary>The widget that a tap at a pixel would reach; null when it would reach the world.</summary>
    public static Widget? HitAt(Vector2 pixel) => Canvas.Picture.HitAt(Canvas.ScreenToCanvas(pixel));

    /// <summary>The wanted widgets that a tap in their middle would reach.</summary>
    public static List<T> Reachable<T>(Predicate<T> wanted)
        where T : Widget
    {
        var picture = Canvas.Picture;
        var screen = Rect.Around(Vector2.Zero, Canvas.Size);
        return
        [
            .. from entry in picture.Entries
            let widget = entry.Widget as T
            where widget is { Tappable: true } && wanted(widget)
            let middle = DrawList.Bounds(widget.TapArea ?? widget.Area, entry.Appearance.Transform).Center
            where screen.Contains(middle) && picture.HitAt(middle) == widget
            select widget,
        ];
    }

    private static bool SticksOut(Label label)
    {
        if (label.Text.Length == 0)
            return false;

        var area = label.Area;
        for (
            Widget inner = label;
            inner.IsPlacedByFlow && inner.Node.Parent?.Get<Widget>() is { Clips: false } outer;
            inner = outer
        )
        {
            area = Rect.Around(area.Center + inner.Node.LocalPosition.XY(), area.Size);
            var room = outer.Area.Union(outer.InnerArea).Grown(Leeway);
            if (area.X < room.X || area.Y < room.Y || area.XMax > room.XMax || area.YMax > room.YMax)
                return true;
        }
        return false;
    }

    private static bool Calls(CallbackList callbacks, string handler) =>
        callbacks.Any(callback => callback.MethodName == handler);
}
