namespace Lindmoor.Engine;

/// <summary>One line of the log. Errors and exceptions carry the stack they came from.</summary>
public readonly record struct LogEntry(LogLevel Level, string Message, string StackTrace = "");
