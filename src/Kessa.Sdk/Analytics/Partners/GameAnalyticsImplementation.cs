/*
 * Passes analytics calls to the game-metrics client, holding them in a queue until Initialize has
 * started it. The public methods wrap their client call in an action for
 * ExecuteAfterInitialisation, which runs or queues it. General events take a detour through
 * TypedCalls, which turns an event's own IAnalytics calls into client calls.
 */
using Kessa.Sdk.Startup;

namespace Kessa.Sdk.Analytics;

/// <summary>Reports to the game-metrics partner. Calls that come before its client is ready are replayed in order.</summary>
public sealed class GameAnalyticsImplementation : AnalyticsBase
{
    const string HostName = "GameAnalytics";

    readonly Queue<Action<IGameMetricsClient>> _afterInitActions = new();
    bool _isInitialised;

    static IGameMetricsClient Client => PlatformClients.Get<IGameMetricsClient>();

    public override void Initialize(Action? onInitialized)
    {
        // Looking for the object first keeps a repeated Initialize from adding a second one.
        if (Scenes.FindNamed(HostName) is null)
            Scenes.Add(new SceneObject(HostName)).KeepAcrossScenes();
        Client.Initialize();
        // Set before the queue is emptied, so that an action which reports something itself runs
        // at once instead of joining the queue. The queue is emptied before onInitialized, so
        // calls made by that callback come after the older ones.
        _isInitialised = true;
        while (_afterInitActions.TryDequeue(out var action))
            action(Client);
        onInitialized?.Invoke();
    }

    // This partner's events are the typed calls, so each event's own translation into those is the one to use.
    public override void TrackEvent(AnalyticsEvent analyticsEvent) =>
        ExecuteAfterInitialisation(client => analyticsEvent.TrackThroughIAnalytics(new TypedCalls(client), false));

    public override void TrackErrorEvent(ErrorSeverity severity, string message) =>
        ExecuteAfterInitialisation(client => client.SendError(severity, EventText.Sanitize(message)));

    public override void SetAnalyticsTrackingConsentGranted(bool consent) =>
        ExecuteAfterInitialisation(client => client.SetSubmissionEnabled(consent));

    public override void SetCustomDimension01(string customDimension) => SetCustomDimension(1, customDimension);
    public override void SetCustomDimension02(string customDimension) => SetCustomDimension(2, customDimension);
    public override void SetCustomDimension03(string customDimension) => SetCustomDimension(3, customDimension);

    void SetCustomDimension(int number, string value) =>
        ExecuteAfterInitialisation(client => client.SetCustomDimension(number, value));

    /// <summary>
    /// The arguments are captured when the call is made, but the client is handed over only when
    /// the action runs. A dimension set before an event therefore still reaches the client ahead of
    /// that event.
    /// </summary>
    void ExecuteAfterInitialisation(Action<IGameMetricsClient> action)
    {
        if (_isInitialised)
            action(Client);
        else
            _afterInitActions.Enqueue(action);
    }

    internal sealed class TypedCalls(IGameMetricsClient client) : IAnalytics
    {
        /// <summary>
        /// Empty because the outer class has already started the client by the time an event is
        /// translated.
        /// </summary>
        public void Initialize() { }

        public void TrackDesignEvent(string eventName, float eventValue) =>
            client.SendDesign(EventText.Sanitize(eventName), eventValue);

        public void TrackProgressionEvent(ProgressionStatus progressionStatus, string progression01, int score) =>
            client.SendProgression(progressionStatus, EventText.Sanitize(progression01), score);

        public void TrackResourceEvent(
            ResourceFlowType flowType, string currency, float amount, string? itemType, string? itemId) =>
            client.SendResource(flowType, currency, amount, itemType, itemId);
    }
}
