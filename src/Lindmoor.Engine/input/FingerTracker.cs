/*
 * Turns finger reports, which may arrive several to a frame, into one touch per finger per frame.
 * Report only queues; Deal applies reports in order of arrival until TryApply refuses one, which
 * then holds back all behind it. Fingers stay in the down list between calls, and lifted ones
 * leave it only after they have been dealt as Ended.
 */
namespace Lindmoor.Engine;

/// <summary>Holds the fingers' events back until each can have a frame of its own.</summary>
internal sealed class FingerTracker
{
    private readonly Queue<Touch> waiting = [];
    private readonly List<Touch> down = [];

    public bool IsIdle => down.Count == 0 && waiting.Count == 0;

    public void Report(long id, Vector2 position, TouchPhase phase) =>
        waiting.Enqueue(new(id, position, default, phase));

    public void Deal(List<Touch> touches)
    {
        for (var i = 0; i < down.Count; i++)
            down[i] = down[i] with { Phase = TouchPhase.Stationary, Delta = Vector2.Zero };

        // Peeking first leaves a refused report at the front: a tap's Began and Ended arriving
        // together are dealt in two successive frames.
        while (waiting.TryPeek(out var report) && TryApply(report))
            waiting.Dequeue();

        touches.AddRange(down);
        down.RemoveAll(static touch => touch.Phase == TouchPhase.Ended);
    }

    private bool TryApply(Touch report)
    {
        var index = IndexOf(report.FingerId);
        // Moves and lifts of a finger that is not down count as applied, and so are dropped.
        if (index < 0)
            return report.Phase != TouchPhase.Began || TryBegin(report);

        var touch = down[index];
        var step = report.Position - touch.Position;
        if (report.Phase != TouchPhase.Ended && step == Vector2.Zero && touch.Phase != TouchPhase.Ended)
            return true;

        // Moves add up, so steps of 3 and 4 pixels give a Delta of 7, but a lift waits for a frame
        // in which its finger has not moved.
        var fitsThisFrame =
            touch.Phase == TouchPhase.Stationary
            || (touch.Phase == TouchPhase.Moved && report.Phase != TouchPhase.Ended);
        if (fitsThisFrame)
            down[index] = report with
            {
                Delta = touch.Delta + step,
                Phase = report.Phase == TouchPhase.Ended ? TouchPhase.Ended : TouchPhase.Moved,
            };
        return fitsThisFrame;
    }

    private bool TryBegin(Touch report)
    {
        // A new finger waits out any frame with a lift, so InputQueue can see that all touches
        // ended.
        if (down.Exists(static touch => touch.Phase == TouchPhase.Ended))
            return false;

        down.Add(report);
        return true;
    }

    private int IndexOf(long id)
    {
        for (var i = 0; i < down.Count; i++)
            if (down[i].FingerId == id)
                return i;
        return -1;
    }
}
