/*
 * Ranks log entries by severity; Log compares levels, so order matters.
 */
namespace Lindmoor.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
    Exception,
}
