/*
 * Counts ready reports against an expected total and announces initialisation once, at the last
 * report or after the five-second grace period, whichever comes first. SetComponentsToInitialize
 * must come before the reports: the total starts at zero, so the first report would already
 * complete it.
 */
using Kessa.Sdk.Ads;
using Kessa.Sdk.Logging;
using KessaGames.KessaTumbo;

namespace Kessa.Sdk.Startup;

/// <summary>Declares the SDK initialised when every service has reported ready, or when the grace period is over.</summary>
public sealed class InitializationStatus
{
    const int INITIALIZATION_GRACE_PERIOD_MS = 5000;

    int totalComponentsToInitialize;
    int initializedComponents;

    public bool IsInitialized { get; private set; }

    ILogger Logger => LoggerFactory.Create(this);

    public void SetComponentsToInitialize(int total)
    {
        totalComponentsToInitialize = total;
        Logger.LogTrace($"[InitializationStatus] Components to initialize: Total: {total}");
    }

    public void OnInnerComponentInitialized()
    {
        initializedComponents++;
        Logger.LogTrace($"[InitializationStatus] Component initialized. Total: {initializedComponents}");
        // With a total of 3, reports 1 and 2 return here and report 3 completes. A report after
        // the grace period is counted but announces nothing.
        if (IsInitialized || initializedComponents < totalComponentsToInitialize)
            return;
        Logger.LogTrace("[InitializationStatus] Initialization completed");
        Complete();
    }

    public async Task StartInitializationGracePeriod()
    {
        await Clock.Delay(TimeSpan.FromMilliseconds(INITIALIZATION_GRACE_PERIOD_MS));
        if (IsInitialized)
            return;
        Logger.LogWarning("[InitializationStatus] Forcing initialization completed after grace period. " +
            $"Initialized: {initializedComponents} Total: {totalComponentsToInitialize}");
        Complete();
    }

    void Complete()
    {
        // Set before the event, so handlers already find IsInitialized true.
        IsInitialized = true;
        Events.OnInitialized();
    }
}
