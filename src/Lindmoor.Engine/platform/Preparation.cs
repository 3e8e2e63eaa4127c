namespace Lindmoor.Engine;

/// <summary>Makes things on spare cores before they are needed, so that no frame has to wait for them.</summary>
public static class Preparation
{
    // The game, its server and a software renderer need the others.
    private static readonly ParallelOptions spareCores = new()
    {
        MaxDegreeOfParallelism = Math.Max(1, Environment.ProcessorCount / 4),
    };

    private static readonly ParallelOptions oneCore = new() { MaxDegreeOfParallelism = 1 };

    /// <summary>
    /// Starts on the things as they are listed now. Whoever needs one earlier makes it as if nobody had, and also meets
    /// its failure, so the task is only for those who want to check that all went well.
    /// </summary>
    /// <param name="inTurn">
    /// One after the other on a single core, for what can wait: several at once each leave their own garbage, and together
    /// they raise the program's peak memory by tens of megabytes.
    /// </param>
    public static Task Start<T>(IEnumerable<T> things, Action<T> prepare, bool inTurn = false)
    {
        var listed = things.ToList();
        return Task.Factory.StartNew(
            () => Parallel.ForEach(listed, inTurn ? oneCore : spareCores, prepare),
            TaskCreationOptions.LongRunning
        );
    }
}
