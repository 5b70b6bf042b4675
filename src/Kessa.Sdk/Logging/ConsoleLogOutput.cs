/*
 * Builds the console text of a message and writes it at the engine level that fits. Batches from a
 * worker come in through Push, while FilteredLogStream calls the static Log directly on the
 * logging thread.
 */
using System.Text;
using Kessa.Sdk.Configuration;

namespace Kessa.Sdk.Logging;

/// <summary>Writes messages to the engine's console.</summary>
public sealed class ConsoleLogOutput : ILogOutput
{
    readonly IConfigHandle<LoggerConfig> _configHandle;

    public ConsoleLogOutput(IConfigHandle<LoggerConfig> configHandle)
    {
        _configHandle = configHandle;
        // Takes a new configuration as soon as it is announced, so the prefix setting that Push
        // reads stays current.
        configHandle.UpdateAvailable += configHandle.UpdateConfig;
    }

    public void Initialize() { }

    public void Push(IEnumerable<LogMessage> messages)
    {
        foreach (var message in messages)
            Log(message, useCurrentStack: false, _configHandle.Config.PrefixLogMessageWithItsCategory);
    }

    public static void Log(LogMessage logMessage, bool useCurrentStack, bool addCategoryPrefix)
    {
        var text = new StringBuilder(logMessage.Message);
        if (logMessage.Exception is { } exception)
            text.Append(text.Length > 0 ? "\n" : "").AppendException(exception);
        // The stored stack is left out when the caller is still on the stack of the logging call.
        if (!useCurrentStack && logMessage.StackTrace is { } stack)
            text.Append('\n').AppendStack(stack, hideLoggerFrames: true);
        // Inserted last and at the front, so the prefix also leads a text that holds only an
        // exception: "[A.B] IOException: ...".
        if (addCategoryPrefix && logMessage.SourceCategories is [var category, ..])
            text.Insert(0, $"[{category}] ");
        Write(logMessage.Level, text.ToString());
    }

    internal static void Write(LogLevel level, string text)
    {
        Action<string> write = level switch
        {
            LogLevel.Trace or LogLevel.Info => Engine.Log.Info,
            LogLevel.Warning => Engine.Log.Warning,
            LogLevel.Error => Engine.Log.Error,
            _ => throw new ArgumentOutOfRangeException(nameof(level)),
        };
        write(text);
    }
}
