/*
 * Builds popups from numbered templates and keeps the open ones in activePopups, oldest first. The
 * NewPopup overloads all end in Show, which places the popup, fills its buttons and raises the
 * open event; ClosePopup removes one and raises the close event. Template number, position and
 * closing rule are shared settings, read when a popup is shown, so changing them leaves open
 * popups as they are.
 */
namespace Lindmoor.Client;

/// <summary>Short messages and questions, stacked above all windows.</summary>
internal sealed partial class PopupManager : Widget
{
    /// <summary>
    /// An index into PopupTemplates, so it must move with the question's entry there.
    /// </summary>
    public const int QuestionTemplate = 1;

    private const int MostClosedAtOnce = 99;

    private static readonly Vector2 StackStep = new(-10, -10);

    /// <summary>By number: a notice, a question, a warning, a reward, and good news.</summary>
    private static readonly Func<Popup>[] PopupTemplates =
    [
        () => new Popup("info", Theme.Confirm, Theme.Plain),
        () => new Popup("question", Theme.Confirm, Theme.Plain),
        () => new Popup("warning", Theme.Confirm, Theme.Plain, Theme.Danger),
        () => new Popup("pin_present", Theme.Confirm),
        () => new Popup("star", Theme.Confirm),
    ];

    private static PopupManager instance = null!;

    private readonly List<Popup> activePopups = [];
    private int popupNumber;
    /// <summary>
    /// Computed from the canvas size when it is set, so it does not follow a later resize.
    /// </summary>
    private Vector2 regularPosition;
    private bool closeAfterEveryClick = true;
    private Callback? eventPopupOpen;
    private Callback? eventPopupClose;

    public static Popup NewPopup(string message, string buttonText) => NewPopup(message, [new PopupButton(buttonText)]);

    public static Popup NewPopup(string message, PopupButton firstButton, PopupButton secondButton) =>
        NewPopup(message, [firstButton, secondButton]);

    public static Popup NewPopup(string message, IReadOnlyList<PopupButton> buttonList) =>
        NewPopup(message, buttonList, instance.popupNumber);

    /// <summary>
    /// Uses the given template for this popup only and leaves the shared number unchanged. The
    /// number must be a valid index, 0 to 4.
    /// </summary>
    public static Popup NewPopup(string message, IReadOnlyList<PopupButton> buttonList, int popupNumber) =>
        instance.Show(PopupTemplates[popupNumber](), message, buttonList);

    public static int GetPopupsOpenCount() => instance.activePopups.Count;

    public static void CloseNewestPopup() => instance.ClosePopup();

    /// <summary>Tells whether there was any. The limit ends the loop when closing one opens another.</summary>
    public static bool CloseAllPopups()
    {
        var closed = 0;
        for (; closed < MostClosedAtOnce && GetPopupsOpenCount() > 0; closed++)
            CloseNewestPopup();
        return closed > 0;
    }

    /// <summary>Chooses the template of the next popups; whoever does so switches back afterwards.</summary>
    public static void ChangePopupNumber(int number)
    {
        if (number >= 0 && number < PopupTemplates.Length)
            instance.popupNumber = number;
        else
            Log.Info($"There is no popup template at index {number}.");
    }

    public static void ChangeEventPopupOpen(Callback? callback = null) => instance.eventPopupOpen = callback;

    public static void ChangeEventPopupClose(Callback? callback = null) => instance.eventPopupClose = callback;

    /// <summary>Places the first popup, in fractions of the half screen from its middle.</summary>
    public static void ChangeRegularPosition(float xPos, float yPos) =>
        instance.regularPosition = Canvas.Size / 2 * new Vector2(xPos, yPos);

    public static void ChangeClosingPopupAfterEveryButtonClick(bool closeAfterEveryClick) =>
        instance.closeAfterEveryClick = closeAfterEveryClick;

    /// <summary>
    /// Needs at least one open popup, since the index would otherwise be -1.
    /// </summary>
    public void ClosePopup() => ClosePopup(activePopups.Count - 1);

    public void ClosePopup(int index)
    {
        var popup = activePopups[index];
        // Taken off the list before the close event, so a handler that asks for the open count no
        // longer finds it.
        activePopups.RemoveAt(index);
        popup.Node.Destroy();
        eventPopupClose?.Invoke();
    }

    protected override void OnCreate() => instance = this;

    private Popup Show(Popup popup, string message, IReadOnlyList<PopupButton> buttons)
    {
        Add(popup.Filling());
        // Counts the popups already open: the first gets no step, the third is shifted by (-20,
        // -20).
        popup.Frame.Offset = regularPosition + StackStep * activePopups.Count;
        activePopups.Add(popup);
        popup.Label.Text = message;

        // Pairs by position and stops at the shorter list, so buttons beyond the template's slots
        // are not shown.
        foreach (var (slot, button) in popup.Buttons.Zip(buttons))
        {
            slot.Caption.Text = button.Text;
            // A button without a target closes the popup even when closing after every click is
            // off; otherwise it would do nothing.
            if (closeAfterEveryClick || !button.HasTarget)
                slot.Click.Add(this, nameof(ClosePopup));
            slot.Click.Add(button.GetEventDelegate());
        }
        // Slots without a button are removed: a notice with one button loses its second slot.
        foreach (var unused in popup.Buttons.Skip(buttons.Count))
            unused.Node.Destroy();

        // Raised last, when the popup is already listed, captioned and wired.
        eventPopupOpen?.Invoke();
        return popup;
    }
}
