namespace Lindmoor.Engine;

/// <summary>Makes things on spare cores before they are needed, so that no frame has to wait for them.</summary>
public static class Preparation
{
    // The game, its server and a software renderer need the others.
    private static readonly ParallelOptions spareCores = new()
    {
        MaxDegreeOfParallelism = Math.Max(1, Environment.ProcessorCount / 4),
    };

    /// <summary>
    /// Starts on the things as they are listed now. Whoever needs one earlier makes it as if nobody had, and also meets
    /// its failure, so the task is only for those who want to check that all went well.
    /// </summary>
    public static Task Start<T>(IEnumerable<T> things, Action<T> prepare)
    {
        var listed = things.ToList();
        return Task.Factory.StartNew(
            () => Parallel.ForEach(listed, spareCores, prepare),
            TaskCreationOptions.LongRunning
        );
    }
}
