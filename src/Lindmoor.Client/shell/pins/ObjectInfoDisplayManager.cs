/*
 * Creates pins from templates and holds them in one list, through which they are shown, hidden,
 * re-placed and cleared together. The static methods work on the instance that OnCreate stores, so
 * the component must be created before they are called. Each pin follows its own object frame by
 * frame; this class re-places them all only when the screen size changes or a caller asks.
 */
namespace Lindmoor.Client;

/// <summary>Keeps the pins that hang over whatever wants the player's attention.</summary>
internal sealed partial class ObjectInfoDisplayManager : Component
{
    /// <summary>A model's anchor for the tip of its pin.</summary>
    private const string PinMarker = "PINTransform";

    private static ObjectInfoDisplayManager instance = null!;

    private readonly List<UIObjectInfoDisplay> objectInfoDisplays = [];
    private bool displaysActive = true;
    private Vector2 screenSize;

    public static IReadOnlyList<UIObjectInfoDisplay> ObjectInfoDisplays => instance.objectInfoDisplays;

    /// <summary>The node that every pin hangs under.</summary>
    public static Node UIcameraTransform => instance.PinContainer;

    public required Node PinContainer { private get; init; }

    public static UIObjectInfoDisplay CreateDisplay(
        UIObjectInfoDisplay display,
        Node transformObject,
        int prio,
        bool ignorePINTransform = false
    )
    {
        // An anchor that is missing or inactive counts as none, and the pin then follows the
        // object itself.
        var marker = display.IgnorePinTransform || ignorePINTransform ? null : transformObject.Find(PinMarker);
        var isNailed = marker is { Active: true };
        var pin = UIObjectInfoDisplay.CreateNewInfoDisplay(
            display,
            isNailed ? marker! : transformObject,
            false,
            Vector2.Zero,
            prio
        );
        // The factory has already placed the pin without this flag, so it has to be placed again
        // once the flag is set.
        pin.NailToTransformObject = isNailed;
        pin.PlaceInfoDisplay();
        // A pin made while the displays are hidden starts hidden too, and appears with the next
        // ActivateAllDisplays.
        pin.Visible = instance.displaysActive;
        instance.objectInfoDisplays.Add(pin);
        TutorialFunctions.LockLikeTheOthers(pin);
        return pin;
    }

    public static void DestroyDisplay(UIObjectInfoDisplay? display)
    {
        if (display is null)
            return;

        // Leaves the list at once, though the pin may stay on screen until its destruction tween
        // has finished.
        instance.objectInfoDisplays.Remove(display);
        display.IfExists()?.Destroy();
    }

    public static void DestroyAllDisplays()
    {
        // Destroys the nodes directly, so no pin plays its destruction tween.
        instance.objectInfoDisplays.ForEach(pin => pin.Node.Destroy());
        instance.objectInfoDisplays.Clear();
    }

    public static void ActivateAllDisplays() => instance.ShowAll(true);

    public static void DeactivateAllDisplays() => instance.ShowAll(false);

    public static void UpdateAllDisplays()
    {
        foreach (var pin in instance.objectInfoDisplays)
            pin.PlaceInfoDisplay();
    }

    protected override void OnCreate() => instance = this;

    protected override void OnFrame()
    {
        // Starts at zero, so the first frame with a real screen size places the pins as well.
        if (screenSize == Screen.Size)
            return;

        screenSize = Screen.Size;
        UpdateAllDisplays();
    }

    private void ShowAll(bool shown)
    {
        // Remembered for pins that CreateDisplay makes later.
        displaysActive = shown;
        foreach (var pin in objectInfoDisplays)
            pin.IfExists()?.Visible = shown;
    }
}
