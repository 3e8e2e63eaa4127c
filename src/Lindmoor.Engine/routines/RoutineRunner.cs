namespace Lindmoor.Engine;

/// <summary>Resumes the running routines in the order in which they came to their first wait.</summary>
internal sealed class RoutineRunner
{
    private readonly List<Routine> running = [];

    public void Start(Routine routine)
    {
        routine.Resume(null);
        if (!routine.IsDone)
            running.Add(routine);
    }

    public void Resume(Moment moment)
    {
        for (int i = 0, count = running.Count; i < count; i++)
            running[i].Resume(moment);
        running.RemoveAll(static routine => routine.IsDone);
    }
}
