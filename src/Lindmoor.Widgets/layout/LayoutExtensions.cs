namespace Lindmoor.Widgets;

/// <summary>Settings that read well within a layout. Each gives its widget back.</summary>
public static class LayoutExtensions
{
    extension<T>(T widget)
        where T : Widget
    {
        /// <summary>Adds children; null ones are skipped.</summary>
        public T With(params ReadOnlySpan<Widget?> children)
        {
            foreach (var child in children)
                if (child != null)
                    widget.Add(child);
            return widget;
        }

        public T InRow(params ReadOnlySpan<Widget?> children) =>
            widget.Then(widget.Flow = Flow.Row).Gap(Layouts.StandardGap).With(children);

        public T InColumn(params ReadOnlySpan<Widget?> children) =>
            widget.Then(widget.Flow = Flow.Column).Gap(Layouts.StandardGap).With(children);

        public T Sized(float width, float height) => widget.Wide(width).Tall(height);

        public T Sized(float side) => widget.Sized(side, side);

        public T Wide(float width) => widget.Then(widget.Width = width);

        public T Tall(float height) => widget.Then(widget.Height = height);

        public T AtLeast(float width = 0, float height = 0) => widget.Then(widget.MinSize = new Vector2(width, height));

        public T Pad(float all) => widget.Pad(all, all);

        public T Pad(float x, float y) => widget.Pad(x, y, x, y);

        public T Pad(float left, float top, float right, float bottom) =>
            widget.Then(widget.Padding = new Edges(left, top, right, bottom));

        /// <summary>The room between its children.</summary>
        public T Gap(float gap) => widget.Then(widget.Spacing = gap);

        /// <summary>Takes a share of the spare room in its row or column.</summary>
        public T Grow(float share = 1) => widget.Then(widget.Growth = share);

        /// <summary>Where it sits in the room its parent gives it.</summary>
        public T Aligned(Align x = Align.Auto, Align y = Align.Auto) =>
            widget.Then((widget.AlignX, widget.AlignY) = (x, y));

        /// <summary>Where the children of this row, column or grid gather when there is room to spare.</summary>
        public T Justified(Align align) => widget.Then(widget.Justification = align);

        /// <summary>Leaves the flow, lays its own <paramref name="anchor"/> point on the parent's, and shifts by x and y.</summary>
        public T Anchored(Vector2 anchor, float x = 0, float y = 0) =>
            widget.Then(widget.Placement = new Placement(PlacementKind.Anchored, anchor, new(x, y)));

        /// <summary>Leaves the flow and covers its parent, padding included.</summary>
        public T Filling() => widget.Then(widget.Placement = new Placement(PlacementKind.Filling));

        /// <summary>Leaves the flow; from now on only code moves it.</summary>
        public T At(float x, float y)
        {
            widget.Placement = new Placement(PlacementKind.ByHand);
            widget.Node.LocalPosition = new Vector3(x, y, 0);
            return widget;
        }

        public T Pivoted(Vector2 pivot) => widget.Then(widget.Pivot = pivot);

        /// <summary>Turns it anticlockwise.</summary>
        public T Turned(float degrees) => widget.Then(widget.Node.LocalEuler = new Vector3(0, 0, degrees));

        public T Hidden() => widget.Then(widget.Visible = false);

        public T Named(string name) => widget.Then(widget.Node.Name = name);

        public T Tinted(Color color) => widget.Then(widget.Color = color);

        public T Blocking() => widget.Then(widget.Tappable = true);

        public T Animated(params ReadOnlySpan<Tween> tweens)
        {
            foreach (var tween in tweens)
                widget.Node.Add(tween);
            return widget;
        }

        // Lets an assignment stand in a chain.
        internal T Then<TValue>(TValue _) => widget;
    }

    extension<T>(T label)
        where T : Label
    {
        public T Left() => label.Then(label.Alignment = Align.Start);

        public T Right() => label.Then(label.Alignment = Align.End);

        public T Lines(int most) => label.Then(label.MaxLines = most);

        public T FontSized(float size) => label.Then(label.FontSize = size);

        /// <summary>Shows a text as it stands rather than by key.</summary>
        public T Showing(string text) => label.Then(label.Text = text);

        /// <summary>Reads no markup: for whatever a player wrote.</summary>
        public T Verbatim() => label.Then(label.Markup = false);
    }

    /// <summary>Has a click call a method of the view being built, if one is named.</summary>
    public static T Calling<T>(this T button, string? handler)
        where T : Button
    {
        button.Click.Bind(handler);
        return button;
    }

    /// <summary>Adds a method of the view being built, if one is named.</summary>
    public static void Bind(this CallbackList callbacks, string? handler)
    {
        if (handler != null)
            callbacks.Add(View.Bind(handler));
    }
}
