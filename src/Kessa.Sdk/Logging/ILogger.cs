namespace Kessa.Sdk.Logging;

/// <summary>What every class of the SDK logs through. Any thread may use it.</summary>
public interface ILogger
{
    [LoggerMethod]
    void Log(LogLevel level, string? message, object? context = null, Exception? exception = null);

    [LoggerMethod]
    void LogTrace(string message) => Log(LogLevel.Trace, message);

    [LoggerMethod]
    void LogInfo(string message) => Log(LogLevel.Info, message);

    [LoggerMethod]
    void LogWarning(string message) => Log(LogLevel.Warning, message);

    [LoggerMethod]
    void LogError(string message) => Log(LogLevel.Error, message);

    [LoggerMethod]
    void LogError(Exception exception, object? context = null) => Log(LogLevel.Error, null, context, exception);

    [LoggerMethod]
    void LogError(string message, Exception? exception) => Log(LogLevel.Error, message, null, exception);
}

/// <summary>Marks a method that only passes a message on, so that stack traces can leave it out.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class LoggerMethodAttribute : Attribute;
