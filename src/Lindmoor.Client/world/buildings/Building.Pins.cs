namespace Lindmoor.Client;

partial class Building
{
    internal const float PinHeight = 1.25f;
    internal const float PinRiseSeconds = 1f;

    protected UIObjectInfoDisplay? finishedDisplay;

    private UIObjectInfoDisplay? sleepDisplay;

    public UIObjectInfoDisplay? FinishedDisplay => finishedDisplay.IfExists();

    public virtual void SetFinishedDisplay(bool setActive) =>
        ShowPin(ref finishedDisplay, setActive, ObjectInfoDisplayManager.CreateProductionFinishedDisplay);

    /// <summary>A sleep pin over an idle building; a friend's farm never shows one.</summary>
    public void SetSleepDisplay(bool setActive)
    {
        if (GameManager.IsVisiting)
            return;

        if (!setActive)
            RemovePin(ref sleepDisplay);
        else if (!sleepDisplay.Exists())
            sleepDisplay = ObjectInfoDisplayManager.CreateSleepDisplay(Node, 0);
    }

    /// <summary>Makes or removes a pin whose button is this building's <see cref="Action()"/>.</summary>
    /// <param name="bounce">Whether the building bounces when the pin goes.</param>
    protected void ShowPin(
        ref UIObjectInfoDisplay? pin,
        bool show,
        Func<Node, int, UIObjectInfoDisplay> create,
        bool bounce = true
    )
    {
        if (show == pin.Exists())
            return;

        if (show)
        {
            pin = RaisePin(create);
            pin.ChangeButtonEvent(new Callback(this, nameof(Action)));
            return;
        }

        if (bounce)
            PlayTween();
        RemovePin(ref pin);
    }

    /// <summary>Makes a pin without a button and lets it rise out of the building.</summary>
    protected UIObjectInfoDisplay RaisePin(Func<Node, int, UIObjectInfoDisplay> create, float height = PinHeight)
    {
        var pin = create(Node, 0);
        pin.SetMoveAction(new Vector3(0, height, 0), PinRiseSeconds, false);
        return pin;
    }

    protected static void RemovePin(ref UIObjectInfoDisplay? pin)
    {
        if (pin.Exists())
            ObjectInfoDisplayManager.DestroyDisplay(pin);
        pin = null;
    }
}
