/*
 * Routes each message by the configured filter to one of two workers, one for kept and one for
 * discarded messages. Until Initialize has run, messages wait in a queue, with their stack traces
 * already taken; Initialize then prepares the outputs, starts the workers and replays the queue in
 * order. In the editor the console is written directly from DoLog, on the logging thread, instead
 * of through a worker. The outputs for discarded messages are picked from the regular ones, and
 * picked again at each configuration update.
 */
using System.Collections.Concurrent;
using System.Diagnostics;
using System.Runtime.CompilerServices;
using Engine;
using Kessa.Sdk.Configuration;
using Kessa.Sdk.Foundation;

namespace Kessa.Sdk.Logging;

/// <summary>Sorts messages into kept and discarded, and hands each kind to the worker that feeds its outputs.</summary>
public sealed class FilteredLogStream : ILogStream
{
    /// <summary>
    /// Skips CreateMessageStackTrace, then DoLog or Hold, then Log, so a trace starts at the code
    /// that called Log. The NoInlining marks keep this count right; a new method in between would
    /// change it.
    /// </summary>
    const int OwnStackFrames = 3;

    readonly IConfigHandle<LoggerConfig> _configHandle;
    readonly ConcurrentQueue<LogMessage> _beforeInitializationMessages = new();
    readonly AsyncMessageProcessor _regularLogProcessor;
    readonly AsyncMessageProcessor _discardedLogProcessor;
    readonly ILogger _logger;
    readonly bool _isEditor = ApplicationInfo.IsEditor;
    bool _debugLoggedInfoAboutMessagesBeforeInit;
    volatile bool _initialized;

    public FilteredLogStream(IConfigHandle<LoggerConfig> configHandle, IEnumerable<ILogOutput> logOutputs)
    {
        _configHandle = configHandle;
        _logger = new StreamLogger(this, typeof(FilteredLogStream).FullName);
        // In the editor DoLog writes to the console itself, so a console output here would show
        // kept messages twice.
        _regularLogProcessor = new(_logger, [.. logOutputs.Where(output => !(_isEditor && output is ConsoleLogOutput))]);
        _discardedLogProcessor = new(_logger, []);
        configHandle.UpdateAvailable += UpdateConfigAndFilter;
        UpdateConfigAndFilter();
    }

    LoggerConfig Settings => _configHandle.Config;

    public void Initialize()
    {
        if (_initialized)
            return;

        // Removing an unusable output replaces the list and leaves the one being walked as it is.
        foreach (var output in _regularLogProcessor.LogOutputs.Reverse())
            InitializeOutput(output);
        _regularLogProcessor.StartProcessing();
        _discardedLogProcessor.StartProcessing();
        Application.Quitting += Stop;
        AppDomain.CurrentDomain.ProcessExit += OnProcessExit;
        // Set before the replay, so that a message queued just as the replay ends is replayed by
        // its own Hold call and does not stay behind.
        _initialized = true;
        ReplayHeldMessages();
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    public void Log(LogMessage message)
    {
        // While held messages remain, new ones join the queue too, even after initialization;
        // otherwise they would overtake older ones.
        if (_initialized && _beforeInitializationMessages.IsEmpty)
            DoLog(message, canUseCurrentStack: true);
        else
            Hold(message);
    }

    public void Flush()
    {
        _regularLogProcessor.Flush();
        _discardedLogProcessor.Flush();
    }

    void OnProcessExit(object? sender, EventArgs e) => Stop();

    void Stop()
    {
        // Quitting and process exit can both occur; after the first, the process exit has nothing
        // left to stop.
        AppDomain.CurrentDomain.ProcessExit -= OnProcessExit;
        _regularLogProcessor.StopProcessing();
        _discardedLogProcessor.StopProcessing();
    }

    void InitializeOutput(ILogOutput output)
    {
        try
        {
            output.Initialize();
        }
        catch (LogOutputUnusableException exception)
        {
            _logger.LogError($"Cannot initialize log output of type {output.GetType().FullName}", exception);
            _regularLogProcessor.Remove(output);
            _discardedLogProcessor.Remove(output);
        }
    }

    void UpdateConfigAndFilter()
    {
        // The configuration must be updated first, because TakesDiscarded reads the output list
        // from it.
        _configHandle.UpdateConfig();
        _discardedLogProcessor.LogOutputs =
            [.. _regularLogProcessor.LogOutputs.Where(output => TakesDiscarded(output.GetType()))];
    }

    bool TakesDiscarded(Type outputType) => Settings.OutputsForDiscardedLogs.Contains(outputType);

    [MethodImpl(MethodImplOptions.NoInlining)]
    void Hold(LogMessage message)
    {
        // The exchange returns the old value, so one thread alone sees false and prints the
        // notice.
        if (!Interlocked.Exchange(ref _debugLoggedInfoAboutMessagesBeforeInit, true))
            Engine.Log.Info("Logging before initialization, the logs will be processed after the log factory is initialized.");

        // Taken now, because at replay the stack would be that of the replaying thread and not of
        // the logging call.
        message.StackTrace = CreateMessageStackTrace(message);
        _beforeInitializationMessages.Enqueue(message);

        // The replay may have ended on another thread since the caller looked; nobody else would empty the queue again.
        if (_initialized && !Monitor.IsEntered(_beforeInitializationMessages))
            ReplayHeldMessages();
    }

    // A message leaves the queue only once it is logged, so later ones line up behind it.
    void ReplayHeldMessages()
    {
        // The lock keeps two threads from replaying the same message. A message logged during
        // DoLog on this thread is only queued, and the loop reaches it later.
        lock (_beforeInitializationMessages)
        {
            while (_beforeInitializationMessages.TryPeek(out var message))
            {
                DoLog(message, canUseCurrentStack: false);
                _beforeInitializationMessages.TryDequeue(out _);
            }
        }
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    void DoLog(LogMessage message, bool canUseCurrentStack)
    {
        // Outside the editor, with no regular output left, the message goes to the console without
        // passing the filter.
        if (!_isEditor && _regularLogProcessor.LogOutputs.Count == 0)
        {
            ConsoleLogOutput.Log(message, canUseCurrentStack, Settings.PrefixLogMessageWithItsCategory);
            return;
        }

        var isDiscarded = Settings.LogFilter.IsDiscarded(message);
        if (_isEditor && (!isDiscarded || TakesDiscarded(typeof(ConsoleLogOutput))))
            ConsoleLogOutput.Log(message, canUseCurrentStack, Settings.PrefixLogMessageWithItsCategory);

        var processor = isDiscarded ? _discardedLogProcessor : _regularLogProcessor;
        // Leaves before the stack trace is built, which is costly and which no output would read.
        if (processor.LogOutputs.Count == 0)
            return;
        if (canUseCurrentStack)
            message.StackTrace = CreateMessageStackTrace(message);
        processor.Add(message);
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    StackTrace? CreateMessageStackTrace(LogMessage message)
    {
        var options = Settings.StackTraceOptions;
        // In the editor messages of all levels get a trace; elsewhere the configured levels
        // decide, and the rest get null.
        var isWanted = _isEditor || options.LogLevelsWithStackTrace.Includes(message.Level);
        return isWanted ? new StackTrace(OwnStackFrames, options.EnableFileInfo) : null;
    }
}
