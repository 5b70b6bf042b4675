namespace Kessa.Sdk.Logging;

/// <summary>Serves until the configuration is there to filter by.</summary>
public sealed class FallbackLoggerFactory : ILoggerFactory
{
    public ILogger Create(string? category) => new FallbackLogger();
}

/// <summary>Writes every message straight to the engine's console.</summary>
public sealed class FallbackLogger : ILogger
{
    [LoggerMethod]
    public void Log(LogLevel level, string? message, object? context, Exception? exception)
    {
        var consoleLevel = Enum.IsDefined(level) ? level : LogLevel.Info;
        if (!string.IsNullOrEmpty(message))
            ConsoleLogOutput.Write(consoleLevel, exception is null ? message : $"{message}\n{exception}");
        else if (exception is not null)
            Engine.Log.Exception(exception);
    }
}
