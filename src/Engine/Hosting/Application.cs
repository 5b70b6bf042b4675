using System.Globalization;
using System.Reflection;

namespace Engine;

public enum Platform { Android, Ios }

/// <summary>Facts about this launch and the machine it runs on.</summary>
public static class Application
{
    public static event Action<bool>? FocusChanged;
    public static event Action<bool>? PauseChanged;
    public static event Action? Quitting;

    public static string DataFolder => Options.DataFolder;
    public static string StreamingAssetsFolder => Options.StreamingAssetsFolder;
    public static string ProductName => Options.ProductName;
    public static string Identifier => Options.Identifier;
    public static string Version => Options.Version;
    public static CultureInfo Culture => Options.Culture;
    public static bool IsReachable => Options.Reachability();
    public static bool IsHeadless => Options.Time is DrivenTime;

    /// <summary>The assemblies that this launch is made of, besides the engine.</summary>
    public static IReadOnlyList<Assembly> Assemblies => Options.Assemblies;

    /// <summary>Keys and ids exist for phones only; the desktop uses Android's.</summary>
    public static Platform Platform => Platform.Android;

    /// <summary>The language's English name, such as "German".</summary>
    public static string SystemLanguage => CultureInfo.GetCultureInfo(Culture.TwoLetterISOLanguageName).EnglishName;

    /// <summary>The two-letter country code, or "" when the system names none.</summary>
    public static string Region => Culture.Name.Split('-').Skip(1).FirstOrDefault(part => part.Length == 2) ?? "";

    public static bool IsPlaying { get; internal set; }
    public static bool HasFocus { get; private set; } = true;
    public static bool IsPaused { get; private set; }
    public static bool IsQuitRequested { get; private set; }

    internal static LaunchOptions Options { get; set; } = new() { DataFolder = Path.GetTempPath() };

    /// <summary>The last of <see cref="LaunchOptions.Settings"/> that is a <typeparamref name="T"/>.</summary>
    public static T? Setting<T>() where T : class => Options.Settings.OfType<T>().LastOrDefault();

    /// <summary>Asks the host to quit after this frame.</summary>
    public static void RequestQuit() => IsQuitRequested = true;

    public static void SetFocus(bool hasFocus)
    {
        if (HasFocus == hasFocus)
            return;
        HasFocus = hasFocus;
        Callbacks.Broadcast(Callback.FocusChanged, hasFocus);
        Guard.Raise(FocusChanged, hasFocus);
    }

    public static void SetPaused(bool isPaused)
    {
        if (IsPaused == isPaused)
            return;
        IsPaused = isPaused;
        Callbacks.Broadcast(Callback.PauseChanged, isPaused);
        Guard.Raise(PauseChanged, isPaused);
        Preferences.Save();
    }

    internal static void AnnounceQuit()
    {
        Callbacks.Broadcast(Callback.Quit);
        Guard.Raise(Quitting);
    }

    [OnLoad(LoadPhase.Reset)]
    static void Reset()
    {
        (FocusChanged, PauseChanged, Quitting) = (null, null, null);
        (HasFocus, IsPaused, IsQuitRequested) = (true, false, false);
    }
}
