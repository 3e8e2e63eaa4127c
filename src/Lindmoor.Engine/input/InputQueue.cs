using System.Runtime.InteropServices;

namespace Lindmoor.Engine;

/// <summary>
/// Takes the platform's events, in pixels from the lower left corner, and deals them out frame by frame: one phase a
/// touch a frame, and a frame without touches between two gestures, however fast the player is.
/// </summary>
public sealed class InputQueue
{
    private const long MouseFinger = -1;

    private readonly FingerTracker fingers = new();
    private readonly MouseGestures gestures = new();
    private readonly KeyGestures viewKeys = new();
    private readonly List<Touch> touches = [];
    private readonly Queue<KeyStroke> waitingKeys = [];
    private readonly List<KeyStroke> keys = [];
    private float waitingWheel;
    private bool leftIsDown;

    internal ReadOnlySpan<Touch> Touches => CollectionsMarshal.AsSpan(touches);
    internal ReadOnlySpan<KeyStroke> Keys => CollectionsMarshal.AsSpan(keys);
    internal bool BackPressed { get; private set; }
    internal Vector2 Pointer { get; private set; }
    internal float Wheel { get; private set; }

    public void FingerDown(long id, Vector2 position) => fingers.Report(id, position, TouchPhase.Began);

    public void FingerMoved(long id, Vector2 position) => fingers.Report(id, position, TouchPhase.Moved);

    /// <summary>Also for a touch that the system cancelled.</summary>
    public void FingerUp(long id, Vector2 position) => fingers.Report(id, position, TouchPhase.Ended);

    public void MouseMoved(Vector2 position)
    {
        gestures.Drag(position - Pointer);
        Pointer = position;
        if (leftIsDown)
            FingerMoved(MouseFinger, position);
    }

    public void MouseButtonChanged(MouseButton button, bool down, Vector2 position)
    {
        MouseMoved(position);
        if (button == MouseButton.Right)
            gestures.IsTwisting = down;
        else if (down != leftIsDown)
        {
            leftIsDown = down;
            fingers.Report(MouseFinger, position, down ? TouchPhase.Began : TouchPhase.Ended);
        }
    }

    public void WheelTurned(float notches) => waitingWheel += notches;

    public void KeyPressed(Key key, bool shift = false) => waitingKeys.Enqueue(new(key, shift));

    public void TextTyped(string text) => waitingKeys.Enqueue(new(null, Text: text));

    public void ViewKeyChanged(ViewKey key, bool down) => viewKeys.Change(key, down);

    /// <summary>For keys that went up where nobody saw it, as when the window lost the focus.</summary>
    public void ReleaseViewKeys() => viewKeys.ReleaseAll();

    /// <summary>
    /// Asked at the start of a frame, and only while a view key is down or its drag goes on, whether something other than
    /// the world has the keys; true keeps them from moving the world.
    /// </summary>
    internal Func<bool>? ViewKeysTaken { get; set; }

    internal void ClaimWheel() => Wheel = 0;

    internal void ClaimTwist() => gestures.DropTwist();

    /// <param name="screen">The size of the picture, in the middle of which the view keys drag.</param>
    internal void BeginFrame(DisplayMode screen)
    {
        var keysAreFree = !(viewKeys.IsInPlay && ViewKeysTaken?.Invoke() == true);
        gestures.Pinch(Wheel + (keysAreFree ? viewKeys.Pinch : 0));
        (Wheel, waitingWheel) = (waitingWheel, 0);
        DealKeys();

        var gestureJustEnded = touches.Count > 0 && touches.TrueForAll(static touch => touch.Phase == TouchPhase.Ended);
        touches.Clear();
        if (gestureJustEnded)
            return;

        var isIdle = fingers.IsIdle && !viewKeys.IsUnderWay;
        if (gestures.IsUnderWay || (isIdle && gestures.IsWanted))
            gestures.Deal(touches, Pointer);
        else if (viewKeys.IsUnderWay || (isIdle && keysAreFree && viewKeys.IsWanted))
            viewKeys.Deal(touches, screen, keysAreFree);
        else
            fingers.Deal(touches);

        if (!gestures.IsUnderWay && !isIdle)
            gestures.Discard();
        viewKeys.EndFrame();
    }

    // A frame takes one Escape at most, so that two quick ones close two windows.
    private void DealKeys()
    {
        keys.Clear();
        BackPressed = false;
        while (!BackPressed && waitingKeys.TryDequeue(out var stroke))
        {
            keys.Add(stroke);
            BackPressed = stroke.Key == Key.Escape;
        }
    }
}
