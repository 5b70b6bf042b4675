/*
 * Gives packages static access to the game's services, and keeps the registry of packages that the
 * analytics methods read. The MetaServices asset is loaded from Resources on first use. After the
 * first scene Init initializes it, which installs the analytics proxy, starts the game's parts and
 * sends the queued events. The Reset phase clears the static state, so each launch begins without
 * an instance or packages.
 */
using KessaGames.KessaTumboProxy;

namespace Kessa.Sdk.MetaSystems;

/// <summary>Where the ready-made packages meet the game and the SDK. The game ships one, at <see cref="ResourcePath"/>.</summary>
public sealed partial class MetaServices
{
    public const string ResourcePath = "MetaSystems/Meta Services";

    static readonly Dictionary<string, PackageInfo> Packages = [];
    static MetaServices? _instance;
    static bool _initialized;

    public MetaAssets? assets;
    public IGameInfo? gameInfo;
    public IRewardVideoService? rewardVideoService;

    /// <summary>
    /// A failed load is not remembered: the next access searches again and logs the error again.
    /// </summary>
    public static MetaServices? Instance => _instance ??= Load();
    public static IGameInfo? GameInfo => Instance?.gameInfo;
    public static MetaAssets? Assets => Instance?.assets;
    public static IRewardVideoService? RewardVideoService => Instance?.rewardVideoService;

    /// <summary>The first registration of an id wins.</summary>
    public static void RegisterPackage(PackageInfo info)
    {
        if (Packages.TryAdd(info.Id, info))
            Log.Info($"Registered package {info.Id}");
    }

    public static PackageInfo? GetPackageInfo(string id)
    {
        // An unknown id gives null after the error is logged, so callers have to check the result.
        if (!Packages.TryGetValue(id, out var info))
            Log.Error($"Cannot find package info for id {id}");
        return info;
    }

    static MetaServices? Load()
    {
        var found = Resources.LoadAll<MetaServices>(ResourcePath);
        if (found.Count == 0)
            Log.Error("Cannot find Meta Services. Please create one inside Resources/MetaSystems and name it Meta Services");
        if (found.Count > 1)
            Log.Error(
                "Multiple Meta Services found inside Resources/MetaSystems. You can only use one. The first one found will be used");
        return found.FirstOrDefault();
    }

    void Initialize()
    {
        Log.Info("Initialize Meta Services");
        var proxy = new InternalKessaTumboProxy();
        // The proxy has to be in place before the queue is emptied below, because the queued
        // events are sent through it.
        KessaTumboProxy.InjectImplementation(proxy);
        KessaTumboProxy.InjectEventsImplementation(proxy);
        Log.Info("Use internal Kessa Tumbo proxy as Kessa Tumbo assembly definition is used");

        assets?.Initialize();
        gameInfo?.Initialize();
        Application.Quitting += () => gameInfo?.Dispose();
        // The flag is set only after this loop, so events reported while the assets or the game
        // info initialize join the queue and leave in order, behind the earlier ones.
        while (PackageAnalyticsQueue.TryDequeue(out var send))
            send();
        _initialized = true;
    }

    /// <summary>
    /// Without an asset nothing is initialized, and package events stay in the queue.
    /// </summary>
    [OnLoad(LoadPhase.AfterFirstScene)]
    static void Init() => Instance?.Initialize();

    /// <summary>
    /// Static fields can outlive a launch. Clearing the flag makes events wait again until the new
    /// instance is initialized.
    /// </summary>
    [OnLoad(LoadPhase.Reset)]
    static void ResetInstance()
    {
        (_instance, _initialized) = (null, false);
        PackageAnalyticsQueue.Clear();
        Packages.Clear();
    }
}
