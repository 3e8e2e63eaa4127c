using System.Diagnostics;

namespace Lindmoor.Play.Tests;

/// <summary>A process whose output is read line by line, and which does not outlive its test.</summary>
internal sealed class ChildProcess : IDisposable
{
    private static readonly TimeSpan patience = TimeSpan.FromMinutes(5);

    private readonly Process process;
    private readonly Task<string> complaints;
    private readonly Timer watchdog;

    public ChildProcess(ProcessStartInfo start)
    {
        start.RedirectStandardOutput = start.RedirectStandardError = true;
        process = Process.Start(start)!;
        complaints = Task.Factory.StartNew(process.StandardError.ReadToEnd, TaskCreationOptions.LongRunning);
        watchdog = new(_ => process.Kill(), null, patience, Timeout.InfiniteTimeSpan);
    }

    public ChildProcess(string program, params string[] arguments)
        : this(new ProcessStartInfo(program, arguments)) { }

    /// <summary>The lines of its output that have been read so far.</summary>
    public List<string> Lines { get; } = [];

    /// <summary>All that it wrote to standard error. Waits for its end.</summary>
    public string Complaints => complaints.Result;

    public string ReadLine()
    {
        Lines.Add(
            process.StandardOutput.ReadLine()
                ?? throw new PlayException($"{process.StartInfo.FileName} hung or ended early.\n{Complaints}")
        );
        return Lines[^1];
    }

    /// <summary>Reads a line of its output, or gives false if it has ended.</summary>
    public bool TryReadLine()
    {
        if (process.StandardOutput.ReadLine() is not { } line)
            return false;
        Lines.Add(line);
        return true;
    }

    /// <summary>Reads the rest of its output, and gives its exit code.</summary>
    public int AwaitEnd()
    {
        while (process.StandardOutput.ReadLine() is { } line)
            Lines.Add(line);
        process.WaitForExit();
        return process.ExitCode;
    }

    /// <summary>Kills it once so long has passed, unless it has ended before; reads its output meanwhile, and gives its exit code.</summary>
    public int AwaitEnd(TimeSpan killAfter)
    {
        using var killer = new Timer(_ => process.Kill(), null, killAfter, Timeout.InfiniteTimeSpan);
        return AwaitEnd();
    }

    public void ExpectSuccess()
    {
        if (AwaitEnd() is not 0 and var code)
            Assert.Fail($"{process.StartInfo.FileName} hung or ended with {code}.\n{Complaints}");
    }

    public void Kill()
    {
        process.Kill();
        AwaitEnd();
    }

    public void Dispose()
    {
        watchdog.Dispose();
        Kill();
        complaints.Wait();
        process.Dispose();
    }
}
