/*
 * Runs the first phase in a fixed order: configuration and logger, then the semaphores, then
 * consent and identifiers. Each step catches its own exceptions, so a failure there does not keep
 * the phase from ending; the privacy step alone decides whether the result is true or false. That
 * result sits in a task completion source, which KessaBridge.InitializeAsync awaits before it
 * starts services, so the second phase may be requested before the first is done.
 */
using Kessa.Sdk.Ads;
using Kessa.Sdk.Configuration;
using Kessa.Sdk.Foundation;
using Kessa.Sdk.Logging;
using Kessa.Sdk.Privacy;
using KessaGames.KessaTumbo;

namespace Kessa.Sdk.Startup;

/// <summary>The first start-up phase: everything that must be settled before anything talks to a network.</summary>
public static class CoreInitializer
{
    public const string PrivacySceneName = "Kessa Games DataPrivacy Scene";

    static TaskCompletionSource<bool> _isFirstInitializationPhaseSuccessfulSource = new();

    public static event Action? FirstInitializationPhaseCompleted;

    public static bool IsFirstInitializationPhaseCompleted => GetFirstInitializationPhaseResultAsync().IsCompleted;

    static ILogger Logger => LoggerFactory.Create(typeof(CoreInitializer));

    public static async Task FirstInitializationPhaseAsync()
    {
        await StartConfigurationAndLoggerAsync();
        await WaitForSemaphoresAsync();
        // The result is set before the event is raised, so a handler that reads
        // IsFirstInitializationPhaseCompleted gets true.
        _isFirstInitializationPhaseSuccessfulSource.TrySetResult(await TrySettlePrivacyAsync());
        Guard.Raise(FirstInitializationPhaseCompleted);
    }

    public static Task SecondInitializationPhaseAsync() => KessaTumbo.Initialization.InitializeAsync();

    /// <summary>Whether the first phase succeeded. It may be awaited before that phase has begun.</summary>
    public static Task<bool> GetFirstInitializationPhaseResultAsync() => _isFirstInitializationPhaseSuccessfulSource.Task;

    static async Task StartConfigurationAndLoggerAsync()
    {
        try
        {
            await Config.Initialize();
            // The factory is built from the configuration service, so configuration has to load
            // first. If either fails, the exception goes to Log and start-up carries on.
            var factory = new StreamLoggerFactory(Config.Service!);
            LoggerFactory.Instance = factory;
            factory.Initialize();
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    static async Task WaitForSemaphoresAsync()
    {
        try
        {
            // A semaphore that cannot be made could never yield: the SDK starts at once, as the error says.
            var isBroken = false;
            var semaphores = Implementations.CreateAll<ISdkInitializationSemaphore>((_, exception) =>
            {
                isBroken = true;
                ReportSemaphore(exception);
            });
            // One broken semaphore ends the waiting altogether: with three found and one failing,
            // the other two are not awaited either.
            if (isBroken)
                return;
            if (semaphores.Count > 0)
                Logger.LogTrace($"Kessa SDK will wait with initialization until {semaphores.Count} semaphores yield.");
            // The semaphores wait side by side, so the delay is that of the slowest, not the sum.
            await Task.WhenAll(semaphores.Select(semaphore => semaphore.WaitUntilReady()));
        }
        catch (Exception exception)
        {
            ReportSemaphore(exception);
        }
    }

    static void ReportSemaphore(Exception exception) =>
        Logger.LogError("One of the semaphores failed while executing. Kessa SDK will initialize now.", exception);

    static async Task<bool> TrySettlePrivacyAsync()
    {
        try
        {
            try
            {
                // Identifiers come after the consent requests. An exception in any of these calls
                // skips the rest, still leaves the privacy scene and makes the result false.
                await PrivacyService.Instance.Initialize();
                await PrivacyService.Instance.RequestAllConsents();
                await DeviceIdentifiers.UpdateIdentifiersAsync();
            }
            finally
            {
                // Nothing else leads out of that scene, so a failure must not strand the player there.
                await LeavePrivacySceneAsync();
            }

            Events.OnPrivacyFlowCompleted();
            KessaTumboManifestConfiguration.Initialise();
            await Identifiers.Initialize();
            return true;
        }
        catch (Exception exception)
        {
            Logger.LogError("Kessa SDK first phase of initialization failed.", exception);
            return false;
        }
    }

    static async Task LeavePrivacySceneAsync()
    {
        if (Scenes.ActiveName != PrivacySceneName)
            return;
        // Goes to the next scene in build order, from index 0 to index 1 for example, so the
        // privacy scene must not be the last.
        var load = Scenes.LoadInBackground(Scenes.BuildOrder[Scenes.ActiveIndex + 1].Name);
        while (!load.IsDone)
            await Clock.NextFrame();
    }

    [OnLoad(LoadPhase.Reset)]
    static void Reset()
    {
        // A completed source cannot be completed again, so a new run needs a new one.
        _isFirstInitializationPhaseSuccessfulSource = new TaskCompletionSource<bool>();
        FirstInitializationPhaseCompleted = null;
    }
}
