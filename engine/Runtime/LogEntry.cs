namespace Pellowick.Engine;

/// <summary>One log line. <see cref="Fault"/> is set when the engine caught an exception.</summary>
public readonly record struct LogEntry(LogLevel Level, string Message, Exception? Fault = null);
