namespace Lindmoor.Engine;

/// <summary>Raises events so that a handler whose component was destroyed is skipped.</summary>
public static class Handlers
{
    /// <summary>The handlers whose targets still exist, for <c>foreach</c>. Allocates nothing.</summary>
    public static LivingHandlers<T> Living<T>(this T? handlers)
        where T : Delegate => new(handlers);

    public static void Raise(this Action? handlers)
    {
        foreach (var handler in handlers.Living())
            handler();
    }

    public static void Raise<T>(this Action<T>? handlers, T argument)
    {
        foreach (var handler in handlers.Living())
            handler(argument);
    }

    public struct LivingHandlers<T>(T? handlers)
        where T : Delegate
    {
        private Delegate.InvocationListEnumerator<T> all = Delegate.EnumerateInvocationList(handlers);

        public T Current => all.Current;

        public readonly LivingHandlers<T> GetEnumerator() => this;

        public bool MoveNext()
        {
            while (all.MoveNext())
                if (all.Current.Target is not SceneObject { IsDestroyed: true })
                    return true;
            return false;
        }
    }
}
