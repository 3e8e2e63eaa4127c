namespace Lindmoor.Client.Util.Extensions;

/// <summary>Each gives its array back.</summary>
internal static class ArrayExtensions
{
    public static T[] ForEach<T>(this T[] array, Action<T> action) => array.ForEach((element, _) => action(element));

    public static T[] ForEach<T>(this T[] array, Action<T, int> action)
    {
        for (var i = 0; i < array.Length; i++)
            action(array[i], i);
        return array;
    }

    public static T[] InitializeDefault<T>(this T[] array)
        where T : new() => array.InitializeValue(() => new T());

    public static T[,] InitializeDefault<T>(this T[,] array)
        where T : new() => array.InitializeValue(() => new T());

    public static T[] InitializeValue<T>(this T[] array, Func<T> assignment) =>
        array.ForEach((_, index) => array[index] = assignment());

    public static T[,] InitializeValue<T>(this T[,] array, Func<T> assignment)
    {
        for (var row = 0; row < array.GetLength(0); row++)
        for (var column = 0; column < array.GetLength(1); column++)
            array[row, column] = assignment();
        return array;
    }
}
