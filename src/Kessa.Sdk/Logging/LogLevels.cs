/*
 * Holds several levels in one value, one bit for each. Includes maps a LogLevel, whose own numbers
 * are not bits, to its flag before testing it.
 */
namespace Kessa.Sdk.Logging;

/// <summary>A set of levels.</summary>
[Flags]
public enum LogLevels
{
    Nothing = 0,
    Trace = 1,
    Info = 2,
    Warning = 4,
    Error = 8,
    /// <summary>
    /// -1 has all bits set, so the test succeeds for each level.
    /// </summary>
    Everything = -1,
}

/// <summary>Tests a level against a set of levels.</summary>
public static class LogLevelsExtensions
{
    public static bool Includes(this LogLevels logLevels, LogLevel logLevel) => logLevels.HasFlag(logLevel switch
    {
        LogLevel.Trace => LogLevels.Trace,
        LogLevel.Info => LogLevels.Info,
        LogLevel.Warning => LogLevels.Warning,
        LogLevel.Error => LogLevels.Error,
        _ => throw new ArgumentOutOfRangeException(nameof(logLevel)),
    });
}
