using Engine;

namespace Kessa.Sdk.Foundation;

/// <summary>Starts stopwatches that stand still while the application has no focus.</summary>
public static class ForegroundOnlyStopwatchSource
{
    static readonly Lock Gate = new();
    static TimeSpan _timeWithoutFocus;
    static DateTimeOffset? _focusLostAt;

    /// <summary>A clock that only runs in the foreground. All stopwatches read it, so none has to be paused.</summary>
    internal static DateTimeOffset Now
    {
        get
        {
            lock (Gate)
                return (_focusLostAt ?? Clock.Provider.GetUtcNow()) - _timeWithoutFocus;
        }
    }

    public static ForegroundOnlyStopwatch StartNew() => new(Now);

    [OnLoad(LoadPhase.Registration)]
    static void Register()
    {
        _timeWithoutFocus = TimeSpan.Zero;
        _focusLostAt = null;
        Application.FocusChanged += OnFocusChanged;
    }

    static void OnFocusChanged(bool hasFocus)
    {
        lock (Gate)
        {
            var now = Clock.Provider.GetUtcNow();
            _timeWithoutFocus += now - (_focusLostAt ?? now);
            _focusLostAt = hasFocus ? null : now;
        }
    }
}

/// <summary>Measures the time spent in the foreground since it was started.</summary>
public readonly struct ForegroundOnlyStopwatch(DateTimeOffset startedAt)
{
    public TimeSpan Elapsed => ForegroundOnlyStopwatchSource.Now - startedAt;
}
