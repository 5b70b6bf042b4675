/*
 * Opens the window and the speakers, launches the game, then repeats one cycle until a quit is
 * requested: take the time, pump events, step the game, show the frame, sleep out the rest. The
 * window and the speakers exist before the launch and are disposed after Runtime.Quit, in the
 * reverse of the order they were made.
 */
using System.Diagnostics;
using System.Globalization;
using System.Runtime.InteropServices;
using static SDL.SDL3;

namespace Engine.Desktop;

/// <summary>Runs a launch in a window, with sound, until the user closes it.</summary>
public static class DesktopHost
{
    static readonly TimeSpan PausedPoll = TimeSpan.FromMilliseconds(100);

    // Waking a little early leaves the last word on timing to the display.
    static readonly TimeSpan SyncMargin = TimeSpan.FromMilliseconds(1.5);

    /// <exception cref="DisplayException"/>
    public static void Run(LaunchOptions options)
    {
        WarmUp.Begin(options);
        using var window = new GameWindow(options.ProductName);
        using var speakers = new Speakers();
        var margin = window.SetVerticalSync(true) ? SyncMargin : TimeSpan.Zero;

        using var signals = new QuitSignals();
        Runtime.Launch(options with { Culture = SystemCulture() ?? options.Culture });
        var frameStart = Stopwatch.GetTimestamp();
        while (!Application.IsQuitRequested)
        {
            var previous = frameStart;
            // Taken before the pause check, so paused time is dropped piece by piece: the first
            // step after a pause gets about one poll of 100 ms, not the whole pause.
            frameStart = Stopwatch.GetTimestamp();
            window.PumpEvents();
            if (Application.IsPaused)
            {
                Thread.Sleep(PausedPoll);
                continue;
            }

            Runtime.Step((float)Stopwatch.GetElapsedTime(previous, frameStart).TotalSeconds);
            window.ShowFrame();
            SleepOutFrame(frameStart, margin);
        }

        Runtime.Quit();
    }

    static void SleepOutFrame(long frameStart, TimeSpan margin)
    {
        // A rate of zero or less means 60, and the lowest positive rate honoured is 10: a target
        // of 5 gives a period of 100 ms.
        var period = TimeSpan.FromSeconds(1.0 / (Display.TargetFrameRate > 0 ? Math.Max(10, Display.TargetFrameRate) : 60));
        var left = period - Stopwatch.GetElapsedTime(frameStart);
        // At 60 frames a second with 10 ms spent, 6.7 ms are left and the sleep is 5.2 ms with
        // vertical sync. A frame that ran late skips the sleep, as a negative time must not reach
        // the unsigned cast.
        if (left > margin)
            SDL_DelayNS((ulong)(left - margin).TotalNanoseconds);
    }

    static unsafe CultureInfo? SystemCulture()
    {
        int count;
        var locales = SDL_GetPreferredLocales(&count);
        try
        {
            if (count == 0)
                return null;
            var (language, country) =
                (Marshal.PtrToStringUTF8((nint)locales[0]->language), Marshal.PtrToStringUTF8((nint)locales[0]->country));
            // "en" with "US" gives en-US, and "en" alone gives en. "C" and "POSIX" name no real
            // language, so they yield null and Run keeps the culture of its options.
            return language is null or "C" or "POSIX"
                ? null
                : CultureInfo.GetCultureInfo(country is null ? language : $"{language}-{country}");
        }
        catch (CultureNotFoundException)
        {
            return null;
        }
        finally
        {
            SDL_free(locales);
        }
    }
}
