/*
 * Gives the formats one path for starting and loading, and turns the client's event answers into
 * an awaitable result. Load runs the format's start step, waits for the client's event on the same
 * unit, then asks the monitors whether the finished ad may count. A false result at any stage is
 * cleaned up by Discard and announced as AdLoadFailed. InitializeAsync must come first, as it
 * attaches the handlers that answer a load.
 */
using Kessa.Sdk.Ads;
using Kessa.Sdk.Logging;
using Kessa.Sdk.Mediation;

namespace Kessa.Sdk.MediationMax;

/// <summary>The start-up and the load that the providers of all formats share.</summary>
abstract class ApplovinMaxAdProvider(
    IAdFormatClient client, ILogger logger, IMaxInitializer initializer, AdAnalytics analytics, IAdMonitorBundle monitors)
{
    /// <summary>
    /// Links the client handlers to the loads now waiting; each load adds its own handler and
    /// removes it when done.
    /// </summary>
    event Action<string, bool>? LoadAnswered;

    public event Action<IAdInfo>? AdLoaded;
    public event Action<IAdInfo>? AdLoadFailed;
    public event Action<IAdInfo>? AdClicked;

    protected ILogger Logger => logger;
    protected AdAnalytics AnalyticsController => analytics;
    protected abstract string LoadErrorMessage { get; }

    public async Task InitializeAsync()
    {
        client.Clicked += OnAdClickedEvent;
        client.Loaded += OnAdLoadedEvent;
        client.LoadFailed += OnAdLoadFailedEvent;
        Subscribe();

        // Monitors start before the client's initializer, so that pre-initialization work is
        // finished by then.
        await monitors.Initialize();
        await analytics.Initialize();
        await initializer.Initialize();
    }

    protected abstract void Subscribe();

    protected abstract void OnAdClickedEvent(string adUnitId, MediatedAd ad);

    /// <summary>Lets go of whatever a load that came to nothing has left behind.</summary>
    protected virtual void Discard(string adUnitId) => monitors.AdLoadConsumed(adUnitId);

    protected void RaiseClicked(IAdInfo ad) => EventSafeInvoker.SafeInvoke(AdClicked, ad, logger);

    protected async Task<bool> Load(string adUnitId, Func<Task> start)
    {
        var loaded = await DoLoadAsync(adUnitId, start);
        // Done before the event, because a subscriber may start the unit's next load at once and
        // must find the old one gone.
        if (!loaded)
            Discard(adUnitId);
        EventSafeInvoker.SafeInvoke(loaded ? AdLoaded : AdLoadFailed, new Ads.AdInfo(adUnitId), logger);
        return loaded;
    }

    async Task<bool> DoLoadAsync(string adUnitId, Func<Task> start)
    {
        var pending = new TaskCompletionSource<bool>();
        // Attached before the start, since the client may answer while that still runs.
        LoadAnswered += OnAnswer;
        try
        {
            // Each step runs only if the one before gave true: a start that threw does not wait
            // for an answer that may not come, and a failed load is not put to the monitors.
            return await TryLoadAd(start) && await pending.Task && await monitors.ValidateAdLoadAsync(adUnitId);
        }
        finally
        {
            LoadAnswered -= OnAnswer;
        }

        void OnAnswer(string answeredUnit, bool loaded)
        {
            // Several units can wait together: an answer for unit B leaves unit A pending.
            // TrySetResult ignores a second answer.
            if (answeredUnit == adUnitId)
                pending.TrySetResult(loaded);
        }
    }

    async Task<bool> TryLoadAd(Func<Task> start)
    {
        try
        {
            await start();
            return true;
        }
        catch (Exception exception)
        {
            logger.LogError(LoadErrorMessage, exception);
            return false;
        }
    }

    void OnAdLoadedEvent(string adUnitId, MediatedAd ad)
    {
        // Analytics goes first, since completing the task can run the rest of the load right
        // inside the next call.
        analytics.RegisterAdLoaded(adUnitId, ad);
        LoadAnswered?.Invoke(adUnitId, true);
    }

    void OnAdLoadFailedEvent(string adUnitId, MediationError error)
    {
        analytics.RegisterAdLoadFailed(adUnitId, error);
        LoadAnswered?.Invoke(adUnitId, false);
    }
}
