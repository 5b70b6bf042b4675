/*
 * Drives a FilteredLogStream against a headless host and compares what the console output leaves
 * in the host's entries. A test builds the stream over the shared config handle, initializes it,
 * logs through a StreamLogger and flushes before it reads Console. xunit makes a new instance for
 * each test case, so host and handle start fresh every time and are disposed afterwards.
 */
using Engine;
using Kessa.Sdk.Configuration;
using Kessa.Sdk.Logging;

namespace Kessa.Sdk.Tests;

public sealed class LoggingTests : IDisposable
{
    readonly HeadlessHost _host = new();
    readonly ConfigHandle<LoggerConfig> _handle = new(new LoggerConfig());

    string[] Console => [.. _host.Entries.Select(entry => entry.Message)];

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// A category covers names below it up to a dot, so "Kessa.SdkFriend" is not ruled by
    /// "Kessa.Sdk". A filter is a set of levels and not a minimum: with Trace alone set for
    /// "Kessa.Sdk.Chatty", its Inner category keeps Trace and drops Error.
    /// </summary>
    [Theory]
    [InlineData("Kessa.Sdk.Ads", LogLevel.Trace, false)]
    [InlineData("Kessa.Sdk.Ads", LogLevel.Info, true)]
    [InlineData("Kessa.SdkFriend", LogLevel.Trace, true)]
    [InlineData("Kessa.Sdk.Chatty.Inner", LogLevel.Trace, true)]
    [InlineData("Kessa.Sdk.Chatty.Inner", LogLevel.Error, false)]
    public void The_most_specific_category_of_the_newest_record_decides(string category, LogLevel level, bool isKept)
    {
        var stream = Start();
        var updated = new LoggerConfig { PrefixLogMessageWithItsCategory = true };
        updated.LogFilter.CategorySpecificFilters["Kessa.Sdk.Chatty"] = LogLevels.Trace;
        // The stream is already running, so the new record has to replace the filter and the
        // prefix setting in use.
        _handle.NotifyConfigChange(updated);

        LoggerOn(stream, category).Log(level, "text");
        stream.Flush();

        Assert.Equal(isKept ? [$"[{category}] text"] : [], Console);
    }

    [Fact]
    public void Nothing_is_lost_or_reordered_from_before_initialization_to_after_quit()
    {
        // Start would initialize at once, and the first two messages have to come before that.
        var stream = new FilteredLogStream(_handle, [new ConsoleLogOutput(_handle)]);
        var logger = LoggerOn(stream);
        logger.LogInfo("early");
        logger.LogInfo("still early");
        stream.Initialize();
        _host.WaitUntil(() => Console.Length == 3);

        logger.LogInfo("buffered");
        // Nothing flushes "buffered", so quitting has to write it out, and "late" must then arrive
        // without a flush.
        Runtime.Quit();
        logger.LogInfo("late");

        Assert.StartsWith("Logging before initialization", Console[0]);
        Assert.Equal(["early", "still early", "buffered", "late"], Console[1..]);
    }

    [Fact]
    public void An_error_shows_its_innermost_cause_first_then_its_caller()
    {
        var stream = Start();
        // The braces must come out as they are, so an exception's message may not be treated as a
        // format. Keep this call directly in the test, because lines[4] names the calling method.
        LoggerOn(stream).LogError("Failed", new InvalidOperationException("outer {0}", new IOException("inner")));
        stream.Flush();

        var lines = Assert.Single(Console).Split('\n');
        Assert.Equal(["Failed", "IOException: inner", "Rethrow as InvalidOperationException: outer {0}"], lines[..3]);
        Assert.StartsWith("Kessa.Sdk.Logging.ILogger:LogError(String, Exception)", lines[3]);
        Assert.StartsWith($"{GetType().FullName}:{nameof(An_error_shows_its_innermost_cause_first_then_its_caller)}()", lines[4]);
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 2)]
    public void A_failing_output_costs_the_others_nothing_and_goes_only_when_unusable(bool isUnusable, int pushes)
    {
        var failing = new FailingOutput(
            isUnusable ? new LogOutputUnusableException("gone") : new LogMessageProcessingException("busy"));
        var stream = Start(failing);
        foreach (var text in new[] { "one", "two" })
        {
            LoggerOn(stream).LogInfo(text);
            // Flushing after each text gives the output two chances to fail, which tells one that
            // was dropped (1 push) from one that was kept (2).
            stream.Flush();
        }

        Assert.Equal(pushes, failing.Pushes);
        Assert.Equal(["one", "two"], _host.Entries.Except(_host.Errors).Select(entry => entry.Message));
        Assert.Equal(pushes, _host.Errors.Count());
    }

    static ILogger LoggerOn(FilteredLogStream stream, string category = "Game") => new StreamLogger(stream, category);

    FilteredLogStream Start(params ILogOutput[] otherOutputs)
    {
        var stream = new FilteredLogStream(_handle, [new ConsoleLogOutput(_handle), .. otherOutputs]);
        stream.Initialize();
        return stream;
    }

    sealed class FailingOutput(Exception failure) : ILogOutput
    {
        public int Pushes { get; private set; }

        public void Initialize() { }

        public void Push(IEnumerable<LogMessage> messages)
        {
            Pushes++;
            throw failure;
        }
    }
}
