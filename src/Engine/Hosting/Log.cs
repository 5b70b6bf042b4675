namespace Engine;

public enum LogSeverity { Info, Warning, Error }

/// <summary>One line of the engine's console.</summary>
public sealed record LogEntry(LogSeverity Severity, string Message, Exception? Exception = null)
{
    public override string ToString() => Exception is null ? $"[{Severity}] {Message}" : $"[{Severity}] {Message}\n{Exception}";
}

/// <summary>The engine's console. Safe from any thread.</summary>
public static class Log
{
    /// <summary>Belongs to the host, so it is not cleared by a launch: whoever else subscribes must unsubscribe.</summary>
    public static event Action<LogEntry>? Written;

    public static void Info(string message) => Written?.Invoke(new(LogSeverity.Info, message));

    public static void Warning(string message) => Written?.Invoke(new(LogSeverity.Warning, message));

    public static void Error(string message) => Written?.Invoke(new(LogSeverity.Error, message));

    public static void Exception(Exception exception, string? where = null) =>
        Written?.Invoke(new(LogSeverity.Error, where is null ? exception.Message : $"{where}: {exception.Message}", exception));
}
