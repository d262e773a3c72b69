namespace Quorvane.Engine.Hosting;

/// <summary>The run's log. Hosts decide where its entries go.</summary>
public static class Log
{
    public static event Action<LogEntry>? Written
    {
        add => Runtime.Get<State>().Written += value;
        remove => Runtime.Get<State>().Written -= value;
    }

    public static void Info(string message) => Write(new LogEntry(LogLevel.Info, message));

    public static void Warning(string message) => Write(new LogEntry(LogLevel.Warning, message));

    public static void Error(string message) => Write(new LogEntry(LogLevel.Error, message));

    /// <summary>Logs an error with the exception's stack.</summary>
    public static void Exception(Exception exception) => Error(exception.ToString());

    private static void Write(LogEntry entry) => Runtime.Get<State>().Written?.Invoke(entry);

    private sealed class State
    {
        public Action<LogEntry>? Written;
    }
}

/// <summary>One line of the log, as a host receives it.</summary>
public readonly record struct LogEntry(LogLevel Level, string Message);
