/*
 * Checks the Firebase client's dependencies once and shares the result with its callers as one
 * task. TryInitializeAsync starts the check on the first call and later calls get the same task.
 * Status tells how far the check got, and Initialized is raised after success.
 */
using Kessa.Sdk.Startup;

namespace Kessa.Sdk.Analytics;

/// <summary>
/// NotInitialized has to stay first: it is the default value of Status, on which the first
/// TryInitializeAsync call relies.
/// </summary>
public enum FirebaseStatus { NotInitialized, Initializing, Available, NotAvailable, Failure }

/// <summary>A resource that a game may ship to change these defaults.</summary>
public sealed record FirebaseBridgeSettings(string ProjectPath = "", bool EnableDefaultCrashlyticsUserProperties = true)
{
    public static FirebaseBridgeSettings Instance =>
        Resources.Load<FirebaseBridgeSettings>(nameof(FirebaseBridgeSettings)) ?? new();
}

/// <summary>Starts the app-health client once, for everything that uses it.</summary>
public static class FirebaseBridge
{
    internal const string SetUpHint =
        "Make sure google-services.json and Google-Services-Info.plist are present in the Assets directory.";

    static TaskCompletionSource<bool> _successfulInitializationTaskSource = new();

    public static event Action? Initialized;

    public static FirebaseStatus Status { get; private set; }

    internal static IAppHealthClient Client => PlatformClients.Get<IAppHealthClient>();

    /// <summary>Never completes on a device that cannot run the client; start-up's grace period covers that.</summary>
    public static Task<bool> TryInitializeAsync()
    {
        if (Status == FirebaseStatus.NotInitialized)
            CheckDependenciesAsync().ListenForErrors();
        return _successfulInitializationTaskSource.Task;
    }

    static async Task CheckDependenciesAsync()
    {
        // Set before the first await, so a call made during the check does not start another.
        // After a failure Status is not put back, so there is no new attempt until Reset.
        Status = FirebaseStatus.Initializing;
        try
        {
            if (await Client.CheckDependenciesAsync() is { } lack)
            {
                Status = FirebaseStatus.NotAvailable;
                Log.Error($"Could not resolve all Firebase dependencies: {lack}.");
                return;
            }

            Status = FirebaseStatus.Available;
            // Status is set beforehand because SetResult may run waiting code at once, and that
            // code can read it.
            _successfulInitializationTaskSource.SetResult(true);
            Guard.Raise(Initialized);
        }
        catch (Exception exception)
        {
            Status = FirebaseStatus.Failure;
            Log.Error($"Error while resolving Firebase dependencies.\n{exception}");
        }
    }

    /// <summary>
    /// A completion source can be completed only once, so a new run needs a fresh one.
    /// </summary>
    [OnLoad(LoadPhase.Reset)]
    static void Reset() =>
        (_successfulInitializationTaskSource, Initialized, Status) = (new(), null, FirebaseStatus.NotInitialized);
}
