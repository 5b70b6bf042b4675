using Kessa.Sdk.Foundation;

namespace Kessa.Sdk.Ads;

/// <summary>Chooses among the packages of the build that offer a service; the highest priority wins.</summary>
public sealed class CrossModuleServiceProvider
{
    readonly List<object> _serviceProviders = [];
    readonly Dictionary<string, int> _priorityPerServiceName = [];

    public void SetPriority(string fullTypeName, int priority) => _priorityPerServiceName[fullTypeName] = priority;

    public T? GetService<T>() where T : class
    {
        var candidates = _serviceProviders.OfType<IServiceProvider<T>>();
        if (!candidates.Any())
            _serviceProviders.AddRange(CreateAll(ReflectionUtility.GetImplementingTypes(typeof(IServiceProvider<T>))));
        return candidates.MaxBy(PriorityOf)?.GetService();
    }

    /// <summary>One instance of each type. A package that cannot be created in this build is simply not on offer.</summary>
    public static List<object> CreateAll(IEnumerable<Type> types) => [.. types.Select(TryCreate).OfType<object>()];

    static object? TryCreate(Type type)
    {
        try
        {
            return ReflectionUtility.CreateInstance(type);
        }
        catch (Exception)
        {
            return null;
        }
    }

    int PriorityOf(object provider) => _priorityPerServiceName.GetValueOrDefault(provider.GetType().FullName!);
}
