/*
 * Carries the settings that FilteredLogStream and ConsoleLogOutput read through their
 * configuration handle.
 */
using Kessa.Sdk.Configuration;

namespace Kessa.Sdk.Logging;

/// <summary>What the SDK logs, and how.</summary>
[Config("sdk-logger", ProjectSettingsTabPath = "KESSA/Logging")]
public sealed class LoggerConfig
{
    const LogLevels AllButTrace = LogLevels.Info | LogLevels.Warning | LogLevels.Error;

    /// <summary>
    /// Child categories fall back to these rules: Kessa.Sdk.Logging has none of its own, so
    /// Kessa.Sdk applies and its traces are discarded.
    /// </summary>
    public LogFilter LogFilter { get; set; } = new()
    {
        CategorySpecificFilters = new() { ["Kessa.Sdk"] = AllButTrace, ["KessaGames"] = AllButTrace },
    };

    public StackTraceOptions StackTraceOptions { get; set; } = new();

    /// <summary>
    /// Matched by exact type; a null entry matches no output.
    /// </summary>
    [KindOf(typeof(ILogOutput))]
    public Type?[] OutputsForDiscardedLogs { get; set; } = [];

    public bool PrefixLogMessageWithItsCategory { get; set; }
}

/// <summary>Which messages carry a stack trace.</summary>
public sealed class StackTraceOptions
{
    public LogLevels LogLevelsWithStackTrace { get; set; } = LogLevels.Warning | LogLevels.Error;
    public bool EnableFileInfo { get; set; } = true;
}
