namespace Lindmoor.Widgets;

/// <summary>
/// A widget composed of others: a window, a list row, a pin. Its layout is built as soon as it has a node, so the
/// fields that the layout assigns can be used while the view is still hidden.
/// </summary>
public abstract class View : Widget
{
    private static View? building;

    /// <summary>What <see cref="Layout"/> returned.</summary>
    public Widget Content { get; private set; } = null!;

    public override bool Stretches => base.Stretches && (!Content.InFlow || Content.Stretches);

    internal override bool Shrinks => base.Shrinks && Content.Shrinks;

    internal static Callback Bind(string handler)
    {
        var view = building
            ?? throw new InvalidOperationException($"\"{handler}\" is bound outside the layout of a view.");
        return NamedMethods.Has(view, handler)
            ? new Callback(view, handler)
            : throw new MissingMethodException($"{view.GetType().Name} has no method \"{handler}\" without arguments.");
    }

    /// <summary>Builds the widgets. Handlers named in here are methods of this view.</summary>
    protected abstract Widget Layout();

    protected override void OnAttach()
    {
        var outer = building;
        building = this;
        try
        {
            Content = Add(Layout());
        }
        finally
        {
            building = outer;
        }
    }
}
