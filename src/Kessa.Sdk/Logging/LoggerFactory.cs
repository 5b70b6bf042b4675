using System.Diagnostics.CodeAnalysis;
using Engine;

namespace Kessa.Sdk.Logging;

/// <summary>Hands out loggers of the installed factory: console loggers, until start-up installs the real one.</summary>
public static class LoggerFactory
{
    [AllowNull]
    public static ILoggerFactory Instance { get => field ??= new FallbackLoggerFactory(); set; }

    public static ILogger Create(Type userType) => Instance.Create(userType);

    public static ILogger Create(object user) => Instance.Create(user);

    public static ILogger Create(string? category) => Instance.Create(category);

    /// <summary>A logger that moves on to each newly installed factory: for static fields, which outlive a launch.</summary>
    public static ILogger Following(Type userType) => Following(userType.FullName);

    /// <inheritdoc cref="Following(Type)"/>
    public static ILogger Following(string? category) => new FollowingLogger(category);

    [OnLoad(LoadPhase.Reset)]
    static void Reset() => Instance = null;

    sealed class FollowingLogger(string? category) : ILogger
    {
        [LoggerMethod]
        public void Log(LogLevel level, string? message, object? context, Exception? exception)
        {
            // The console fallback has no filter, and traces are off unless the configuration asks for them.
            if (level != LogLevel.Trace || Instance is not FallbackLoggerFactory)
                Create(category).Log(level, message, context, exception);
        }
    }
}
