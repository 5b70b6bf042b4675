using Engine;

namespace KessaGames.KessaTumbo;

/// <summary>Work to do at the mediation package's start and before each load. Creating a service registers it.</summary>
/// <remarks>Create it before the SDK's second start-up phase; a later one is never run.</remarks>
public abstract class AppLovinPreInitializationService
{
    static readonly List<AppLovinPreInitializationService> _subscribers = [];

    protected AppLovinPreInitializationService(string serviceName)
    {
        ServiceName = serviceName;
        _subscribers.Add(this);
    }

    public static IReadOnlyList<AppLovinPreInitializationService> Subscribers => _subscribers;

    public string ServiceName { get; }

    public abstract void BeforeInitialization();

    public abstract Task BeforeBannerLoad(string adUnitId);

    public abstract Task BeforeInterstitialLoad(string adUnitId);

    public abstract Task BeforeRewardedVideoLoad(string adUnitId);

    [OnLoad(LoadPhase.Reset)]
    static void Reset() => _subscribers.Clear();
}
