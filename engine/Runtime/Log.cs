namespace Pellowick.Engine;

/// <summary>Plain log lines for developers; players never see them.</summary>
public static class Log
{
    public static event Action<LogEntry>? Written;

    public static void Info(string message) => Written?.Invoke(new(LogLevel.Info, message));

    public static void Warning(string message) => Written?.Invoke(new(LogLevel.Warning, message));

    public static void Error(string message) => Written?.Invoke(new(LogLevel.Error, message));

    /// <summary>Reports an exception that was contained. Any such report fails a test.</summary>
    public static void Fault(Exception exception, string where) =>
        Written?.Invoke(new(LogLevel.Error, $"{where}: {exception.Message}", exception));
}
