namespace Lindmoor.Client;

/// <summary>A widget that follows something in the world: a pin, a flying reward, or the marker that rewards fly to.</summary>
/// <param name="look">Its picture.</param>
internal sealed partial class UIObjectInfoDisplay(Widget look) : View
{
    private const float NoTimer = -1;

    private string text = "";
    private float timer = NoTimer;
    private bool isLeaving;

    public Button? InfoDisplayButton { get; init; }
    public Label? InfoDisplayLabel { get; init; }
    public Sprite? InfoDisplaySprite { get; init; }

    /// <summary>Played before it goes.</summary>
    public Tween? DestructionTween { get; init; }

    /// <summary>Stays over the object's own position even where the model has an anchor for pins.</summary>
    public bool IgnorePinTransform { get; init; }

    public Node? TransformObject { get; private set; }

    public int PinPrio { get; private set; }

    // A pin on its way out cannot be tapped again.
    protected override bool MutesChildren => isLeaving;

    /// <summary>
    /// The unseen pin that tells the screen where a building stands: the one it has while that lives, else a new one.
    /// </summary>
    public static UIObjectInfoDisplay MarkerFor(Node building, UIObjectInfoDisplay? kept) =>
        kept.Exists() ? kept : CreateNewInfoDisplay(PinTemplates.Marker, building, false, Vector2.Zero, 0);

    public static UIObjectInfoDisplay CreateNewInfoDisplay(
        UIObjectInfoDisplay template,
        Node transformObject,
        bool fromTransformIsUIElement,
        Vector2 screenPositionChange,
        int prio
    )
    {
        var display = template.Node.Copy().Require<UIObjectInfoDisplay>();
        (display.TransformObject, display.PinPrio) = (transformObject, prio);
        (display.fromTransformIsUIElement, display.screenPositionChange) = (
            fromTransformIsUIElement,
            screenPositionChange
        );
        ObjectInfoDisplayManager.UIcameraTransform.Add(display.At(OffScreen, OffScreen).Node);
        display.PlaceInfoDisplay();
        return display;
    }

    public void Activate() => Visible = true;

    public void Deactivate() => Visible = false;

    public void SetButtonEnabled(bool state) => InfoDisplayButton?.Enabled = state;

    public void ChangeText(string text)
    {
        if (InfoDisplayLabel is null)
            Log.Warning(
                "You want to change the text from an InfoDisplay, but you need to set the InfoDisplayLabel in the object."
            );
        else
            InfoDisplayLabel.Text = this.text = text;
    }

    public void ChangeSprite(string spriteName)
    {
        if (InfoDisplaySprite is null)
            Log.Warning(
                "You want to change a sprite from an InfoDisplay, but you need to set the InfoDisplaySprite in the object."
            );
        else
            InfoDisplaySprite.Key = spriteName;
    }

    public void ChangeButtonEvent(Callback buttonEvent)
    {
        if (InfoDisplayButton is null)
            Log.Warning(
                "You want to change an event from an InfoDisplay, but you need to set the InfoDisplayButton in the object."
            );
        else
            InfoDisplayButton.Click.Set(buttonEvent);
    }

    /// <summary>Counts the seconds down behind the text.</summary>
    public void ChangeTimer(int timer)
    {
        if (InfoDisplayLabel is null)
            Log.Warning("You need to set the InfoDisplayLabel in the object, if you want to use a timer.");
        else
            this.timer = timer;
    }

    /// <summary>Removes it with its node, after its destruction tween where it has one and can be seen.</summary>
    public new void Destroy()
    {
        if (DestructionTween is not { } tween || isLeaving || !Node.ActiveInScene)
        {
            Node.Destroy();
            return;
        }

        isLeaving = true;
        tween.Finished.Add(Destroy);
        tween.Restart();
    }

    protected override Widget Layout() => look;

    protected override void OnFrame()
    {
        Follow();
        CountDown();
    }

    private void CountDown()
    {
        if (timer < 0)
            return;

        var wholeSeconds = MathF.Floor(timer);
        timer -= Time.Delta;
        if (timer <= wholeSeconds)
            InfoDisplayLabel?.Text =
                text
                + TimeAddon.ConvertSecondsToTimeString(
                    (int)wholeSeconds,
                    TimeAddon.TimeFormatOptions.HoursMinutesSeconds
                );
    }
}
