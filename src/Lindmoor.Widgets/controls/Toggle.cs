namespace Lindmoor.Widgets;

/// <summary>A button that is on or off. A click changes the value first and then runs the click handlers.</summary>
public class Toggle(string? key = null) : Button(key)
{
    /// <summary>The toggle whose change handlers are running.</summary>
    public static new Toggle? Current { get; private set; }

    /// <summary>Runs whenever the value changes, on or off, by touch or by code.</summary>
    public CallbackList Change { get; } = [];

    /// <summary>Of the toggles in one window that share a group other than 0, at most one is on.</summary>
    public int Group { get; set; }

    /// <summary>The sprite while it is on.</summary>
    public string? OnKey { get; set; }

    /// <summary>A widget that is shown while it is on.</summary>
    public Widget? Mark
    {
        get;
        set
        {
            field = value;
            value?.Visible = Value;
        }
    }

    public bool Value
    {
        get;
        set
        {
            if (field == value)
                return;
            if (value && Group != 0)
                SwitchOffRivals();

            field = value;
            Mark?.Visible = value;
            var outer = Current;
            Current = this;
            Change.Invoke();
            Current = outer;
        }
    }

    private protected override SpriteImage? Image => Sprites.Find(Value ? OnKey : null) ?? base.Image;

    protected internal override void OnClick()
    {
        if (!Enabled)
            return;
        Value = Group != 0 || !Value;
        base.OnClick();
    }

    private void SwitchOffRivals()
    {
        var window = Node;
        while (window.Parent is { } parent && parent.Get<Panel>() == null)
            window = parent;

        foreach (var rival in window.GetAllInChildren<Toggle>(includeHidden: true))
            if (rival.Group == Group && !rival.Node.IsDying)
                rival.Value = false;
    }
}
