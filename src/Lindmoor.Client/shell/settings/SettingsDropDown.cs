namespace Lindmoor.Client;

/// <summary>A field that shows the current choice, and unfolds the entries below it.</summary>
/// <param name="onClick">Decides whether it unfolds, since only one of a window's drop-downs is open at a time.</param>
internal sealed class SettingsDropDown(Callback onClick, IReadOnlyList<GUIPCSettingsElement> entries) : View
{
    private const float FieldWidth = 190f;
    private const float EntryGap = 4f;
    private const float MostEntriesInView = 4.5f;

    private Widget menu = null!;
    private ScrollView scrollView = null!;
    private Sprite arrow = null!;

    public Label Current { get; private set; } = null!;

    public bool Opened
    {
        get => menu.Visible;
        set
        {
            menu.Visible = value;
            arrow.Turned(value ? 180 : 0);
            scrollView.ResetPosition();
        }
    }

    protected override Widget Layout()
    {
        var field = new Button("field")
            .InRow(Current = Theme.Caption().Left().Lines(1).Grow(), arrow = Theme.Icon("chevron", 24))
            .Pad(14, 0, 10, 0)
            .Sized(FieldWidth, 46);
        field.Click.Add(onClick);

        var height = MathF.Min(entries.Count, MostEntriesInView) * (Theme.SmallestTarget + EntryGap);
        scrollView = Theme.Scroll(Column([.. entries]).Gap(EntryGap)).Tall(height);

        // On a panel of its own, the list lies over the rows below it.
        menu = new Panel(Layer.Popups)
            .With(Theme.Well(scrollView).Pad(0, 8, 0, 4).Wide(FieldWidth).Blocking().Anchored(Anchor.Top, 0, -48))
            .Hidden();
        return Stack(field, menu);
    }
}
