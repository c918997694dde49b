/*
 * Grades each entry that Log sends out.
 */
namespace Pellowick.Engine;

public enum LogLevel
{
    /// <summary>
    /// Zero, hence the level of a default LogEntry.
    /// </summary>
    Info,
    Warning,
    Error,
}
