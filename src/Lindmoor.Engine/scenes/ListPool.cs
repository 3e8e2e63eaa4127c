namespace Lindmoor.Engine;

/// <summary>Scratch lists for code that may be entered again while it walks one.</summary>
internal static class ListPool<T>
{
    private static readonly Stack<List<T>> spare = [];

    public static List<T> Rent() => spare.TryPop(out var list) ? list : [];

    public static void Return(List<T> list)
    {
        list.Clear();
        spare.Push(list);
    }
}
