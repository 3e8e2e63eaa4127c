namespace Lindmoor.Widgets;

/// <summary>A button that shows one of several texts, and opens a list of them all.</summary>
public class DropDown(string? key = null) : Button(key)
{
    private const float ListGap = 4;

    private string[] options = [];
    private string? chosen;

    /// <summary>Runs whenever the choice changes, by touch or by code.</summary>
    public CallbackList Change { get; } = [];

    /// <summary>The whole of what opens.</summary>
    public required Widget List { get; init; }

    /// <summary>The part of <see cref="List"/> that takes the buttons.</summary>
    public required Widget Rows { get; init; }

    public required Func<string, Button> MakeRow { get; init; }

    public bool IsOpen => WidgetInput.Focused == this;

    /// <summary>The chosen text's place, or -1.</summary>
    public int Index
    {
        get;
        set
        {
            var former = chosen;
            field = value >= 0 && value < options.Length ? value : -1;
            chosen = field < 0 ? null : options[field];
            Caption.Text = chosen ?? "";
            if (chosen != former)
                Change.Invoke();
        }
    } = -1;

    /// <summary>The chosen text, or null.</summary>
    public string? Value
    {
        get => chosen;
        set => Index = Array.IndexOf(options, value);
    }

    /// <summary>Replaces the texts. The choice stays if it is among them, and is the first otherwise.</summary>
    public void SetItems(params IEnumerable<string> texts)
    {
        options = [.. texts];
        Rows.Clear();
        foreach (var text in options)
            Rows.Add(MakeRow(text)).Click.Add(ChooseClickedRow);
        Index = Math.Max(0, Array.IndexOf(options, Value));
    }

    internal override void SetFocus(bool focused)
    {
        List.Visible = focused;
        if (!focused)
            return;

        List.Width = Width;
        var roomBelow = Node.Position.Y / Canvas.WorldUnitsPerUnit + Area.Y + Canvas.Size.Y / 2;
        var shift = List.Height + ListGap;
        if (roomBelow >= shift)
            List.Anchored(Anchor.Bottom, y: -shift);
        else
            List.Anchored(Anchor.Top, y: shift);
    }

    protected override void OnAttach()
    {
        List.Lifted = List.Tappable = true;
        Add(List.Anchored(Anchor.Bottom).Hidden());
    }

    protected internal override void OnClick()
    {
        if (Enabled)
            WidgetInput.Focused = IsOpen ? null : this;
        base.OnClick();
    }

    protected override void OnDisable()
    {
        if (IsOpen)
            WidgetInput.Focused = null;
    }

    private void ChooseClickedRow()
    {
        WidgetInput.Focused = null;
        Index = Current!.Node.SiblingIndex;
    }
}
