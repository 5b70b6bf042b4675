using System.Collections.Concurrent;
using System.Reflection;

namespace Engine;

/// <summary>The moments of a launch, in order.</summary>
public enum LoadPhase
{
    /// <summary>Put static state back as it was when the process began, and nothing else.</summary>
    Reset,
    Registration,
    BeforeSplash,
    BeforeFirstScene,
    AfterFirstScene,
}

/// <summary>Marks a static, parameterless method of a non-generic type to run at every launch.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class OnLoadAttribute(LoadPhase phase) : Attribute
{
    public LoadPhase Phase => phase;
}

/// <summary>Finds and runs the load-time hooks: assembly by assembly, and by type name within one.</summary>
static class LoadHooks
{
    const BindingFlags Statics =
        BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    static readonly ConcurrentDictionary<Assembly, ILookup<LoadPhase, Action>> known = [];

    /// <summary>Does the searching ahead of need. Any thread may call it.</summary>
    public static void Find(IEnumerable<Assembly> assemblies) =>
        Parallel.ForEach(assemblies, assembly => known.GetOrAdd(assembly, Scan));

    public static void Run(LoadPhase phase, IEnumerable<Assembly> assemblies)
    {
        foreach (var assembly in assemblies)
        {
            foreach (var hook in known.GetOrAdd(assembly, Scan)[phase])
                Guard.Run(hook);
        }
    }

    static ILookup<LoadPhase, Action> Scan(Assembly assembly) => assembly.GetTypes()
        .Where(type => !type.Name.StartsWith('<'))
        .OrderBy(type => type.FullName, StringComparer.Ordinal)
        .SelectMany(type => type.GetMethods(Statics))
        .Where(method => method.IsDefined(typeof(OnLoadAttribute), inherit: false))
        .ToLookup(method => method.GetCustomAttribute<OnLoadAttribute>()!.Phase, method => method.CreateDelegate<Action>());
}
