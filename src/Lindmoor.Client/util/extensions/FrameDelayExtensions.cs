namespace Lindmoor.Client.Util.Extensions;

/// <summary>Calls for later. Each is a routine of its host, and ends when the host is hidden or destroyed.</summary>
internal static class FrameDelayExtensions
{
    extension(Component host)
    {
        public void CallAfterOneFrame(Action action) => host.CallAfterNFrames(action, 1);

        public void CallAfterOneFrame<T>(Action<T> action, T argument) => host.CallAfterNFrames(action, argument, 1);

        public void CallAfterOneFrame(Delegate callable, params object?[] arguments) =>
            host.CallAfterNFrames(1, callable, arguments);

        /// <summary>With no frames to wait, the action is called before this returns.</summary>
        public void CallAfterNFrames(Action action, int n) => host.Run(CallAfterNFramesRoutine(action, n));

        public void CallAfterNFrames<T>(Action<T> action, T argument, int n) =>
            host.CallAfterNFrames(() => action(argument), n);

        public void CallAfterNFrames(int n, Delegate callable, params object?[] arguments) =>
            host.CallAfterNFrames(() => callable.DynamicInvoke(arguments), n);

        public void CallAfterInstruction(Wait wait, Delegate action, params object?[] arguments) =>
            host.Run(CallAfterInstructionRoutine(wait, action, arguments));

        public void CallUntil(Func<bool> condition, Wait wait, Action action, bool callImmediately = false) =>
            host.Run(CallUntilRoutine(condition, wait, action, callImmediately));

        public void CallUntil(Func<bool> condition, float seconds, Action action, bool callImmediately = false) =>
            host.CallUntil(condition, Wait.Seconds(seconds), action, callImmediately);

        public void CallRepeatedly(Wait wait, Action action, bool callImmediately = false) =>
            host.CallUntil(static () => false, wait, action, callImmediately);

        public void CallRepeatedly(float seconds, Action action, bool callImmediately = false) =>
            host.CallRepeatedly(Wait.Seconds(seconds), action, callImmediately);

        public void CallRepeatedlyRealtime(float seconds, Action action, bool callImmediately = false) =>
            host.CallRepeatedly(Wait.RealSeconds(seconds), action, callImmediately);
    }

    private static IEnumerable<Wait> CallAfterNFramesRoutine(Action action, int n)
    {
        for (var i = 0; i < n; i++)
            yield return Wait.Frame;
        action();
    }

    private static IEnumerable<Wait> CallAfterInstructionRoutine(Wait wait, Delegate action, object?[] arguments)
    {
        yield return wait;
        action.DynamicInvoke(arguments);
    }

    private static IEnumerable<Wait> CallUntilRoutine(
        Func<bool> condition,
        Wait wait,
        Action action,
        bool callImmediately
    )
    {
        if (!callImmediately)
            yield return wait;

        while (!condition())
        {
            action();

            // A wait that is over already would keep this loop from ever leaving the frame.
            if (wait.MayEndAtOnce)
                yield return Wait.Frame;
            yield return wait;
        }
    }
}
