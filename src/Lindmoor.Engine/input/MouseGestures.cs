/*
 * Turns wheel notches and right-button drags into two mirrored touches around a center fixed when
 * the gesture begins. Pinch and Drag only add to waiting amounts; each Deal spends a limited part
 * of them and emits one phase for both fingers. A gesture starts with Began, which spends nothing,
 * and ends once nothing is wanted or the fingers would come too close.
 */
namespace Lindmoor.Engine;

/// <summary>Makes two fingers around the pointer: the wheel spreads them, a drag with the right button twists them.</summary>
internal sealed class MouseGestures
{
    private const long FirstFinger = -2;
    private const long SecondFinger = -3;
    private const float StartSpread = 600f;
    private const float LeastSpread = 100f;
    private const float SpreadPerNotch = 70f;
    private const float GreatestSpreadStep = 60f;
    private const float SpreadEasing = 0.45f;
    private const float DegreesPerPixel = 0.3f;
    private const float GreatestTwistStep = 60f;

    private Vector2 center;
    private Vector2 arm;
    private float spread;
    private float angle;
    private float waitingSpread;
    private float waitingTwist;

    public bool IsTwisting { get; set; }
    public bool IsUnderWay { get; private set; }
    public bool IsWanted => IsTwisting || waitingSpread != 0 || waitingTwist != 0;

    public void Pinch(float notches) => waitingSpread += notches * SpreadPerNotch;

    /// <summary>
    /// Only horizontal movement counts, and only while the button is held.
    /// </summary>
    public void Drag(Vector2 step) => waitingTwist += IsTwisting ? step.X * DegreesPerPixel : 0;

    public void DropTwist() => (IsTwisting, waitingTwist) = (false, 0);

    public void Discard() => (waitingSpread, waitingTwist) = (0, 0);

    public void Deal(List<Touch> touches, Vector2 pointer)
    {
        var phase = IsUnderWay ? Continue() : Begin(pointer);
        IsUnderWay = phase != TouchPhase.Ended;

        var (sin, cos) = MathF.SinCos(angle * Maths.DegreesToRadians);
        var newArm = new Vector2(cos, sin) * spread / 2;
        // The first arm has no predecessor to differ from, so only Moved carries a Delta.
        var step = phase == TouchPhase.Moved ? newArm - arm : Vector2.Zero;
        arm = newArm;
        touches.Add(new(FirstFinger, center - arm, -step, phase, IsGesture: true));
        touches.Add(new(SecondFinger, center + arm, step, phase, IsGesture: true));
    }

    private TouchPhase Begin(Vector2 pointer)
    {
        (center, spread, angle) = (pointer, StartSpread, 0);
        return TouchPhase.Began;
    }

    private TouchPhase Continue()
    {
        // Easing alone would never reach zero, so a remainder under 4 pixels is spent whole. One
        // notch waits as 70 pixels: 31.5 go in the first step, 17.3 of the remaining 38.5 in the
        // next.
        var spreadStep = MathF.Abs(waitingSpread) < 4 ? waitingSpread : waitingSpread * SpreadEasing;
        spreadStep = Math.Clamp(spreadStep, -GreatestSpreadStep, GreatestSpreadStep);
        var twistStep = Math.Clamp(waitingTwist, -GreatestTwistStep, GreatestTwistStep);

        // Fingers that would meet are lifted, and the rest of the pinch becomes the next gesture.
        if (!IsWanted || spread + spreadStep < LeastSpread)
            return TouchPhase.Ended;
        // Holding the button without moving the mouse keeps the gesture alive.
        if (spreadStep == 0 && twistStep == 0)
            return TouchPhase.Stationary;

        (spread, waitingSpread) = (spread + spreadStep, waitingSpread - spreadStep);
        (angle, waitingTwist) = (angle + twistStep, waitingTwist - twistStep);
        return TouchPhase.Moved;
    }
}
