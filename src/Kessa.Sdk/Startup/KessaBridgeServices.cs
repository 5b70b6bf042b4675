/*
 * Holds the services that the bridge reports to, in two lists and one slot. Before the first
 * scene, RegisterServices creates the implementations of four contracts, and Inject sorts them in,
 * with a sampling wrapper around analytics and attribution. The ForEach methods call whatever is
 * registered at that moment, so a service injected later misses earlier calls.
 */
using System.Diagnostics.CodeAnalysis;
using Kessa.Sdk.Analytics;
using Kessa.Sdk.Foundation;
using Kessa.Sdk.Logging;

namespace Kessa.Sdk.Startup;

/// <summary>The analytics, attribution and support services of the build, found by type before the first scene loads.</summary>
public static class KessaBridgeServices
{
    /// <summary>
    /// These types are left out of the search. Inject itself puts the forwarder and the two
    /// sampling wrappers around a service, so they must not be registered as services of their own.
    /// </summary>
    static readonly Type[] Wrappers =
    [
        typeof(AnalyticsInterfaceForwarder), typeof(AnalyticsWithSampling), typeof(AttributionWithSampling),
        typeof(GameAnalyticsImplementation.TypedCalls),
    ];

    static readonly List<IAttribution> Attributions = [];
    static readonly List<AnalyticsBase> Analytics = [];
    static CustomerSupportImplementation? _customerSupport;

    static ILogger Logger => LoggerFactory.Create(typeof(KessaBridgeServices));

    /// <returns>How many services start-up has to wait for.</returns>
    public static int InstantiateServices() => Attributions.Count + Analytics.Count + (_customerSupport is null ? 0 : 1);

    /// <summary>
    /// The list handed out is the registry's own, even when it is empty, so it also shows services
    /// added later.
    /// </summary>
    public static bool GetAttributions(out IReadOnlyList<IAttribution> list) => (list = Attributions).Count > 0;

    public static bool GetAnalytics(out IReadOnlyList<AnalyticsBase> list) => (list = Analytics).Count > 0;

    public static bool GetCustomerSupport([NotNullWhen(true)] out CustomerSupportImplementation? implementation) =>
        (implementation = _customerSupport) is not null;

    /// <summary>Always empty: ad mediation is chosen by the ad layer, not registered here.</summary>
    public static bool GetMediators(out IReadOnlyList<object> list)
    {
        list = [];
        return false;
    }

    internal static void ForEachAnalytics(Action<AnalyticsBase> call) => CallGuarded(Analytics, call);

    internal static void ForEachAttribution(Action<IAttribution> call) => CallGuarded(Attributions, call);

    internal static void ForEachService(Action<IReportingService> call)
    {
        // Attribution services are called before analytics. Customer support is not reached from
        // here.
        ForEachAttribution(call);
        ForEachAnalytics(call);
    }

    internal static void Inject(object service)
    {
        var supportsEditor = service is IReportingService { SupportsEditor: true }
            or CustomerSupportImplementation { SupportsEditor: true };
        // In the editor a service takes part only if it declares support for it; elsewhere the
        // flag is ignored.
        if (ApplicationInfo.IsEditor && !supportsEditor)
            return;
        switch (service)
        {
            // The first matching case wins. An IAnalytics goes into the forwarder first, so that
            // the sampling wrapper can take it like an AnalyticsBase.
            case IAnalytics typed:
                Analytics.Add(new AnalyticsWithSampling(new AnalyticsInterfaceForwarder(typed)));
                break;
            case AnalyticsBase analytics:
                Analytics.Add(new AnalyticsWithSampling(analytics));
                break;
            case IAttribution attribution:
                Attributions.Add(new AttributionWithSampling(attribution));
                break;
            case CustomerSupportImplementation support:
                // There is room for one, so a later one replaces it.
                _customerSupport = support;
                break;
            default:
                Logger.LogWarning($"Service of type {service.GetType().Name} could not be injected!");
                break;
        }
    }

    static void CallGuarded<T>(List<T> services, Action<T> call)
    {
        foreach (var service in services)
        {
            // The guard is inside the loop, so a failing service is logged and those after it are
            // still called.
            try
            {
                call(service);
            }
            catch (Exception exception)
            {
                Logger.LogError($"The service {service} failed.", exception);
            }
        }
    }

    [OnLoad(LoadPhase.BeforeFirstScene)]
    static void RegisterServices()
    {
        Register<AnalyticsBase>();
        Register<IAttribution>();
        Register<IAnalytics>();
        Register<CustomerSupportImplementation>();
    }

    static void Register<T>() where T : class => Implementations
        .CreateAll<T>((type, exception) => Logger.LogError($"Error creating instance of '{type.Name}'", exception), Wrappers)
        .ForEach(Inject);

    [OnLoad(LoadPhase.Reset)]
    static void Reset()
    {
        // Emptied so that the next registration does not add the same services twice.
        Attributions.Clear();
        Analytics.Clear();
        _customerSupport = null;
    }
}
