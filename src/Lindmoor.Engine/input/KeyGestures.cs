namespace Lindmoor.Engine;

/// <summary>
/// Makes a finger from the keys that move the view, as a drag from the middle of the screen, and a pinch from + and -,
/// so that the game sees the same gestures as from the mouse.
/// </summary>
internal sealed class KeyGestures
{
    private const long Finger = -4;

    // A screen's height in a little over a second; a key that is only tapped still moves farther than a tap may wander.
    private const float ScreensPerFrame = 0.03f;
    private const float NotchesPerFrame = 0.2f;

    private readonly HashSet<ViewKey> held = [];

    // A key that went down and up between two frames counts for the next.
    private readonly HashSet<ViewKey> pressed = [];
    private Vector2 position;
    private Vector2 lastHeading;
    private bool hasMoved;

    public bool IsUnderWay { get; private set; }
    public bool IsWanted => Heading != Vector2.Zero;

    /// <summary>Whether the keys would do anything in this frame.</summary>
    public bool IsInPlay => IsUnderWay || held.Count > 0 || pressed.Count > 0;

    /// <summary>The wheel's notches that the held zoom keys add in a frame.</summary>
    public float Pinch =>
        (IsDown(ViewKey.ZoomIn) ? NotchesPerFrame : 0) - (IsDown(ViewKey.ZoomOut) ? NotchesPerFrame : 0);

    // The view goes the way of the arrow, and so the finger goes the other way.
    private Vector2 Heading
    {
        get
        {
            var way = Vector2.Zero;
            if (IsDown(ViewKey.Left))
                way.X += 1;
            if (IsDown(ViewKey.Right))
                way.X -= 1;
            if (IsDown(ViewKey.Up))
                way.Y -= 1;
            if (IsDown(ViewKey.Down))
                way.Y += 1;
            return way == Vector2.Zero ? way : Vector2.Normalize(way);
        }
    }

    public void Change(ViewKey key, bool down)
    {
        if (!down)
        {
            held.Remove(key);
            return;
        }

        held.Add(key);
        pressed.Add(key);
    }

    public void ReleaseAll()
    {
        held.Clear();
        pressed.Clear();
    }

    /// <summary>Forgets the keys that were only tapped, once a frame has seen them.</summary>
    public void EndFrame() => pressed.Clear();

    private bool IsDown(ViewKey key) => held.Contains(key) || pressed.Contains(key);

    /// <summary>A drag that has begun goes on until the keys are up or taken, and moves at least once, as they were held.</summary>
    public void Deal(List<Touch> touches, DisplayMode screen, bool isFree)
    {
        if (!IsUnderWay)
        {
            (IsUnderWay, hasMoved, lastHeading) = (true, false, Heading);
            position = new Vector2(screen.Width, screen.Height) / 2;
            touches.Add(new(Finger, position, Vector2.Zero, TouchPhase.Began, IsGesture: true));
            return;
        }

        var heading = isFree ? Heading : Vector2.Zero;
        if (heading == Vector2.Zero && hasMoved)
        {
            IsUnderWay = false;
            touches.Add(new(Finger, position, Vector2.Zero, TouchPhase.Ended, IsGesture: true));
            return;
        }

        if (heading != Vector2.Zero)
            lastHeading = heading;
        var step = lastHeading * screen.Height * ScreensPerFrame;
        (position, hasMoved) = (position + step, true);
        touches.Add(new(Finger, position, step, TouchPhase.Moved, IsGesture: true));
    }
}
