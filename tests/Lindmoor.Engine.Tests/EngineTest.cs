namespace Lindmoor.Engine.Tests;

/// <summary>A fresh host, a trace for probes to write to, and the errors that were logged.</summary>
public abstract class EngineTest : IDisposable
{
    protected EngineTest(ITransport? transport = null)
    {
        Host = new(transport);
        Log.Written += Record;
    }

    protected SteppedHost Host { get; }
    protected List<string> Trace { get; } = [];
    protected List<string> Errors { get; } = [];

    public void Dispose()
    {
        Log.Written -= Record;
        Host.Dispose();
        GC.SuppressFinalize(this);
        Assert.Empty(Errors);
    }

    protected Probe NewProbe(string name) => new(name, Trace);

    /// <summary>Asserts what was traced since the last call.</summary>
    protected void AssertTrace(string expected)
    {
        Assert.Equal(expected, string.Join(" ", Trace));
        Trace.Clear();
    }

    private void Record(LogEntry entry)
    {
        if (entry.Level >= LogLevel.Error)
            Errors.Add(entry.Message);
    }
}
