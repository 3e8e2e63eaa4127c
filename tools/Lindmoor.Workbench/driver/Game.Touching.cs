namespace Lindmoor.Workbench;

partial class Game
{
    private const int DragFrames = 8;

    private Vector2 pointer;

    /// <summary>Taps the widget, or the button that it lies on. Fails when it is hidden, off screen or covered.</summary>
    public void Tap(Widget widget) => TapAt(PixelOf(widget));

    /// <summary>Taps the topmost button that calls a method of this name.</summary>
    public void TapButton(string handler, Widget? within = null) => Tap(Button(handler, within));

    /// <summary>Taps the topmost label with this text, or the text of this key.</summary>
    public void TapText(string textOrKey, Widget? within = null) => Tap(Text(textOrKey, within));

    /// <summary>Taps something in the world that has a collider, bringing it into view first if need be.</summary>
    public void Tap(Component thing)
    {
        if (thing is Widget widget)
            Tap(widget);
        else
            TapAt(Reach(thing.Node));
    }

    /// <summary>
    /// Taps a figure that walks about once it has come out from behind whatever hides it, following it with the view as
    /// a player would, and turning the view when it stays behind a building.
    /// </summary>
    public void TapWalker(Component figure)
    {
        const float Look = 0.5f;
        for (var looks = 1; ; looks++)
        {
            LookAt(figure.Node.Position);
            Wait(Look);
            if (FreePixelOf(figure.Node) is not null)
                break;
            if (looks * Look > PatienceSeconds)
                throw Failure($"{figure} stayed hidden for {PatienceSeconds} s.");
            if (looks % 4 == 0)
                Twist(Screen.Size.X / 4);
        }
        Tap(figure);
        Wait(1);
    }

    /// <summary>Taps the pin over something in the world.</summary>
    public void TapPin(Component owner)
    {
        LookAt(owner.Node.Position);
        Tap(Pin(owner) ?? throw Failure($"There is no pin over {owner}."));
    }

    /// <summary>The tappable pin over something in the world, if it has one.</summary>
    public Button? Pin(Component owner) =>
        Scene
            .FindAll<UIObjectInfoDisplay>()
            .Where(pin => pin.TransformObject.Exists() && pin.TransformObject.IsWithin(owner.Node))
            .SelectMany(pin => pin.Node.GetAllInChildren<Button>())
            .FirstOrDefault();

    public void TapAt(Vector2 pixel)
    {
        Press(pixel);
        Release();
    }

    public void Drag(Widget widget, Vector2 to) => Drag(PixelOf(widget), to);

    public void Drag(Widget widget, Component onto) =>
        Drag(widget, onto is Widget target ? CenterOf(target) : PixelOf(onto.Node.Position));

    public void Drag(Vector2 from, Vector2 to)
    {
        Press(from);
        MoveTo(to);
        Release();
    }

    public void Press(Vector2 pixel)
    {
        CheckContent();
        Host.Input.MouseButtonChanged(MouseButton.Left, down: true, pointer = pixel);
        Step(2);
    }

    public void MoveTo(Vector2 pixel)
    {
        var from = pointer;
        for (var frame = 1; frame <= DragFrames; frame++)
        {
            Host.Input.MouseMoved(pointer = Vector2.Lerp(from, pixel, (float)frame / DragFrames));
            Step();
        }
    }

    public void Release()
    {
        Host.Input.MouseButtonChanged(MouseButton.Left, down: false, pointer);
        Settle();
    }

    public void TurnWheel(float notches, Vector2? at = null)
    {
        Host.Input.MouseMoved(pointer = at ?? Screen.Size / 2);
        Host.Input.WheelTurned(notches);
        Settle();
        WaitUntil(() => Input.Touches.IsEmpty);
    }

    /// <summary>Drags sideways with the right button, which turns the view.</summary>
    public void Twist(float pixels)
    {
        Host.Input.MouseButtonChanged(MouseButton.Right, down: true, pointer = Screen.Size / 2);
        MoveTo(pointer + new Vector2(pixels, 0));
        Host.Input.MouseButtonChanged(MouseButton.Right, down: false, pointer);
        Settle();
    }

    /// <summary>Taps the input and types over whatever it holds.</summary>
    public void Type(TextInput input, string text)
    {
        Tap(input);
        Host.Input.KeyPressed(Key.SelectAll);
        Host.Input.KeyPressed(Key.Backspace);
        Host.Input.TextTyped(text);
        Settle();
    }

    public void PressKey(Key key)
    {
        Host.Input.KeyPressed(key);
        Settle();
    }

    /// <summary>Holds down one of the keys that move the view for so many frames, and lets the view come to rest.</summary>
    public void HoldKey(ViewKey key, int frames)
    {
        Host.Input.ViewKeyChanged(key, down: true);
        Step(frames);
        Host.Input.ViewKeyChanged(key, down: false);
        Settle();
    }

    /// <summary>Pans the view so that the point is in its middle, as a player would by dragging.</summary>
    public void LookAt(Vector3 point)
    {
        WaitUntil(() => !CameraController.IsInAction);
        CameraController.CenterOnPoint(point.XZ(), 0);
        ObjectInfoDisplayManager.UpdateAllDisplays();
        Step();
    }

    public static Vector2 PixelOf(Vector3 worldPoint) => Camera.Main!.WorldToScreen(worldPoint).XY();

    /// <summary>Where a finger reaches the widget. A scroll view around it is scrolled as far as that takes.</summary>
    public Vector2 PixelOf(Widget widget)
    {
        if (!IsReachable(widget) && widget.Enclosing<ScrollView>() is { } scroll)
        {
            scroll.CenterOn(widget);
            Settle();
        }

        return IsReachable(widget)
            ? CenterOf(widget)
            : throw Failure($"{widget} is hidden, off screen, or covered by {WidgetProbe.HitAt(CenterOf(widget))}.");
    }

    /// <summary>Whether a tap in the widget's middle would reach it, a part of it, or the button that it lies on.</summary>
    public static bool IsReachable(Widget widget) =>
        WidgetProbe.ScreenRect(widget) is { Center: var center }
        && IsOnScreen(center)
        && WidgetProbe.HitAt(center) is { } hit
        && (
            hit.Node.IsWithin(widget.Node)
            || (hit is Widgets.Button or DragItem or TextInput && widget.Node.IsWithin(hit.Node))
        );

    private static bool IsOnScreen(Vector2 pixel) => new Rect(0, 0, Screen.Width, Screen.Height).Contains(pixel);

    private static Vector2 CenterOf(Widget widget) => WidgetProbe.ScreenRect(widget)?.Center ?? -Vector2.One;

    private Vector2 Reach(Node thing)
    {
        WaitUntil(() => !CameraController.IsInAction);
        if (FreePixelOf(thing) == null)
            LookAt(thing.GetInChildren<BoxCollider>()?.WorldCenter ?? thing.Position);
        return FreePixelOf(thing) ?? throw Failure($"{thing} has no collider, or is covered.");
    }

    /// <summary>A pixel at which neither a widget nor anything else in the world lies in front of the thing.</summary>
    public static Vector2? FreePixelOf(Node thing)
    {
        float[] shares = [0, 0.35f, -0.35f];
        return (
            from box in thing.GetAllInChildren<BoxCollider>()
            from y in shares
            from x in shares
            from z in shares
            let pixel = PixelOf(box.Node.ToWorld(box.Center + box.Size * new Vector3(x, y, z)))
            where IsOnScreen(pixel) && WidgetProbe.HitAt(pixel) == null
            where Rays.Cast(Camera.Main!.ScreenRay(pixel), out var hit) && hit.Node.IsWithin(thing)
            select (Vector2?)pixel
        ).FirstOrDefault();
    }
}
