/*
 * Fills the game's remote variables from SplitrunService and announces when they can be read.
 * Initialize starts the service, fetches once, connects the refresh relay and then raises
 * OnInitialized; InitializeWithDefaults reaches the same end without a fetch. The service answers
 * through two events: OnConfigUpdated fills DvrDatabase, and OnSegmentationInfoUpdated fills the
 * observables, the identifiers and the relay's predicates. The state is static, and Reset puts it
 * back to its first values.
 */
using Engine;
using Kessa.Sdk.Foundation;
using Kessa.Sdk.Logging;
using Kessa.Sdk.Splitrun;
using Newtonsoft.Json.Linq;

namespace KessaGames.Zarnik;

/// <summary>Keeps the remote variables filled from the A/B-test service, and tells everyone when they are ready.</summary>
public static partial class Config
{
    const string NoId = "000";

    static readonly ILogger Logger = LoggerFactory.Following(typeof(Config));
    static SplitrunConfigRefreshRelay _configRefreshRelay = new();
    static Action? _onInitialized;
    static bool _isServiceStarted;

    /// <summary>Raised once. A callback added later is called on a later turn, never inside the subscription.</summary>
    public static event Action OnInitialized
    {
        add
        {
            // The subscriber's own context is preferred; a thread that has none gets its call on
            // the main thread's.
            if (Initialized)
                (SynchronizationContext.Current ?? ThreadInfo.MainThreadSynchronizationContext).Post(_ => value(), null);
            else
                Swap(handlers => handlers + value);
        }
        remove => Swap(handlers => handlers - value);
    }

    /// <inheritdoc cref="OnInitialized"/>
    public static event Action onInitialized
    {
        add => OnInitialized += value;
        remove => OnInitialized -= value;
    }

    public static event Action? ConfigUpdated;

    /// <summary>True once the first fetch is over, however it went.</summary>
    public static bool Initialized { get; private set; }

    /// <summary>When false, a new configuration waits for <see cref="ApplyPendingConfigUpdates"/>.</summary>
    public static bool AutomaticallyApplyConfigUpdates { get; set; } = true;

    public static DvrDatabase DvrDatabase { get; private set; } = new();
    public static SegmentationIdentifiers SegmentationIdentifiers { get; private set; } = new();

    /// <summary>The variant ids as one compact JSON array.</summary>
    public static Observable<string?> SPLITRUN_ID { get; private set; } = new(null);

    public static Observable<IReadOnlyList<string>> VariantIds { get; private set; } = new([]);
    public static Observable<string> ScopeId { get; private set; } = new(NoId);
    public static Observable<string> VariantId { get; private set; } = new(NoId);
    public static Observable<string> OverrideId { get; private set; } = new(NoId);

    public static string? LastConfigHash => Service.Config.Hash;
    public static DebugOptions DebugOptions => Service.DebugOptions;
    public static SplitrunEnvironment? SplitrunEnvironment => Service.Environment;

    public static string ExternalToken0 => "";
    public static string ExternalToken1 => "";
    public static string ExternalToken2 => "";
    public static string ExternalToken3 => "";
    public static string ExternalToken4 => "";

    static ISplitrunService Service => SplitrunService.Instance;

    public static async Task Initialize()
    {
        // The token from the settings wins over the manifest's. This must finish before the fetch,
        // which sends the hash of the response loaded here.
        await StartService(KessaSettings.Current.LiveOpsToken ?? ManifestToken);
        // The service logs a failed fetch and does not throw, so start-up goes on with the values
        // already applied.
        await UpdateConfiguration();
        // Connected only after the first fetch, so that an event tracked during start-up cannot
        // start a second request beside it.
        _configRefreshRelay.ConfigRefreshRequested += () => UpdateConfiguration().Forget(Logger);
        AnnounceReady();
    }

    /// <summary>For a start-up that failed: becomes ready on the cached or default response, and asks no server.</summary>
    public static void InitializeWithDefaults() => BecomeReadyWithoutFetch().Forget(Logger);

    public static Task UpdateConfiguration() => Service.FetchConfig(UserId);

    public static Task SendUserAttributes(IDictionary<string, object> attributes) => Service.PushAttributes(UserId, attributes);

    /// <summary>
    /// Takes what the service holds now, so of several configurations that waited only the last is
    /// applied. The variables are written before the identifiers are announced, so that handlers
    /// find the new values in place.
    /// </summary>
    public static void ApplyPendingConfigUpdates()
    {
        DvrDatabase.Update(Service.Config.Parameters);
        SegmentationIdentifiers.ConfigHash = Service.Config.Hash;
        SegmentationIdentifiers.InvokeIdentifiersChanged();
    }

    static async Task BecomeReadyWithoutFetch()
    {
        try
        {
            // If Initialize failed halfway, the handlers are already connected, and starting again
            // would connect them twice.
            if (!_isServiceStarted)
                await StartService(token: null);
        }
        finally
        {
            // In the finally block, so that code waiting for OnInitialized is called even when the
            // service could not start.
            AnnounceReady();
        }
    }

    static Task StartService(string? token)
    {
        _isServiceStarted = true;
        // The handlers come first, because Service.Initialize already raises these events for the
        // cached or default response.
        Service.ConfigUpdated += OnConfigUpdated;
        Service.SegmentationInfoUpdated += OnSegmentationInfoUpdated;
        Service.RequestCompleted += OnRequestCompleted;
        return Service.Initialize(token);
    }

    static void AnnounceReady()
    {
        // Set before the callbacks run, because DynamicVariable finds nothing until it is true.
        Initialized = true;
        // The exchange takes the handlers and leaves null, so a second announcement calls none of
        // them again.
        Guard.Raise(Interlocked.Exchange(ref _onInitialized, null));
    }

    // Lock-free, as compiled events are: a subscription from another thread is never lost.
    static void Swap(Func<Action?, Action?> change)
    {
        Action? seen, wanted;
        do
        {
            // The change is computed again whenever another thread got in between. If two threads
            // add A and B at once, the loser's exchange fails, it reads a list that holds A, and
            // the result holds both. The change must therefore have no side effects.
            seen = Volatile.Read(ref _onInitialized);
            wanted = change(seen);
        }
        while (Interlocked.CompareExchange(ref _onInitialized, wanted, seen) != seen);
    }

    static void OnConfigUpdated()
    {
        if (AutomaticallyApplyConfigUpdates)
            ApplyPendingConfigUpdates();
        // Raised even when the update is held back, so that a listener can choose when to apply
        // it.
        Guard.Raise(ConfigUpdated);
    }

    static void OnSegmentationInfoUpdated()
    {
        var segmentation = Service.SegmentationInfo;
        VariantIds.Value = segmentation.VariantIds;
        // The ids a and b give ["a","b"].
        SPLITRUN_ID.Value = new JArray(segmentation.VariantIds).ToString(Newtonsoft.Json.Formatting.None);
        SegmentationIdentifiers.PlayerSegmentsId = segmentation.SegmentBitArray;
        SegmentationIdentifiers.SegmentationNames = segmentation.SegmentNames;
        // Cleared first, or predicates from an earlier response would go on asking for refreshes.
        _configRefreshRelay.EventPredicatesForRefresh.Clear();
        _configRefreshRelay.EventPredicatesForRefresh.AddRange(segmentation.SegmentationEventPredicates);
        // Comes last, so that handlers see the segments and the variant ids of the same response.
        SegmentationIdentifiers.InvokeIdentifiersChanged();
    }

    [OnLoad(LoadPhase.Reset)]
    static void Reset()
    {
        Initialized = false;
        AutomaticallyApplyConfigUpdates = true;
        _isServiceStarted = false;
        _onInitialized = null;
        ConfigUpdated = null;
        // New objects and not emptied ones, so that subscribers to the old observables are left
        // behind with them.
        DvrDatabase = new();
        SegmentationIdentifiers = new();
        SPLITRUN_ID = new(null);
        VariantIds = new([]);
        ScopeId = new(NoId);
        VariantId = new(NoId);
        OverrideId = new(NoId);
        _configRefreshRelay = new();
    }
}
