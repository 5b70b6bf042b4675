/*
 * Tries to start the ad-quality plugin and records how that ended. A monitor that finds
 * Initialized false runs it, and the plugin is started only if the config enables it and the
 * platform's key is set. Exceptions on the way are logged and count as failure, so the monitors
 * then find InitializedSuccessfully false and let ads through.
 */
using Engine;
using Kessa.Sdk.Configuration;
using Kessa.Sdk.Foundation;
using Kessa.Sdk.Logging;
using Kessa.Sdk.Mediation;
using Kessa.Sdk.Startup;

namespace Kessa.Sdk.MediationMax;

/// <summary>Starts the ad-quality plugin. Whatever goes wrong, ads go on without it.</summary>
public static class AppHarbrInitializer
{
    static readonly ILogger Logger = LoggerFactory.Following(typeof(AppHarbrInitializer));

    /// <summary>Told whether the plugin runs, when the attempt to start it has ended.</summary>
    public static Action<bool>? OnAppHarbrInitialized { get; set; }

    /// <summary>
    /// True once an attempt has ended, even a failed one, so that monitors starting later do not
    /// try again. Whether the plugin runs is told by InitializedSuccessfully.
    /// </summary>
    public static bool Initialized { get; private set; }
    public static bool InitializedSuccessfully { get; private set; }

    public static async Task Initialize()
    {
        try
        {
            var config = Config.GetHandle<AppHarbrSdkConfig>().Config;
            var settings = CreateSdkConfig(config);
            // The order matters: a disabled plugin logs no missing key, and the start is reached
            // only with a key in place.
            if (config.Enabled && CanAppHarbrRun(settings) && await StartPlugin(settings))
            {
                InitializedSuccessfully = true;
                Logger.LogTrace("AppHarbr initialization completed successfully!");
            }
        }
        catch (Exception exception)
        {
            Logger.LogError("AppHarbr initialization failed", exception);
        }

        // Set before the callback, so that a subscriber already sees the final state.
        Initialized = true;
        OnAppHarbrInitialized?.Invoke(InitializedSuccessfully);
    }

    static AdQualitySettings CreateSdkConfig(AppHarbrSdkConfig config) =>
        new() { AndroidApiKey = config.AndroidApiKey, IosApiKey = config.IosApiKey, IsDebug = config.IsDebug };

    /// <summary>
    /// On other platforms the plugin stays off without an error in the log.
    /// </summary>
    static bool CanAppHarbrRun(AdQualitySettings settings) => ApplicationInfo.TargetRuntimePlatform switch
    {
        TargetRuntimePlatform.IOs => IsSet(settings.IosApiKey, "IOSApiKey"),
        TargetRuntimePlatform.Android => IsSet(settings.AndroidApiKey, "AndroidApiKey"),
        _ => false,
    };

    static bool IsSet(string? apiKey, string name)
    {
        if (!string.IsNullOrEmpty(apiKey))
            return true;

        Logger.LogError($"{name} not set in AppHarbrSdkConfig.");
        return false;
    }

    static Task<bool> StartPlugin(AdQualitySettings settings)
    {
        var started = new TaskCompletionSource<bool>();
        var plugin = PlatformClients.Get<IAdQualityClient>();
        // Turns the plugin's event into a task, with null as the sign of success. The handler is
        // attached before Initialize, since a completion raised during that call would otherwise
        // be missed and the await would not end.
        plugin.InitializationCompleted += error =>
        {
            if (error is not null)
                Logger.LogError($"AppHarbr initialization failed with error: {error}");
            started.TrySetResult(error is null);
        };
        plugin.Initialize(settings);
        return started.Task;
    }

    /// <summary>
    /// Clears the statics so that a new run makes its own attempt and old subscribers are not
    /// called.
    /// </summary>
    [OnLoad(LoadPhase.Reset)]
    static void Reset()
    {
        Initialized = false;
        InitializedSuccessfully = false;
        OnAppHarbrInitialized = null;
    }
}
