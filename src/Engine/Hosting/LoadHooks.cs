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
internal static class LoadHooks
{
    private const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Dictionary<Assembly, ILookup<LoadPhase, Action>> known = [];

    public static void Run(LoadPhase phase, IEnumerable<Assembly> assemblies)
    {
        foreach (var assembly in assemblies)
        {
            if (!known.TryGetValue(assembly, out var hooks))
                known[assembly] = hooks = Scan(assembly);
            foreach (var hook in hooks[phase])
                Guard.Run(hook);
        }
    }

    private static ILookup<LoadPhase, Action> Scan(Assembly assembly) => assembly.GetTypes()
        .Where(type => !type.Name.StartsWith('<'))
        .OrderBy(type => type.FullName, StringComparer.Ordinal)
        .SelectMany(type => type.GetMethods(Statics))
        .Where(method => method.IsDefined(typeof(OnLoadAttribute), inherit: false))
        .ToLookup(method => method.GetCustomAttribute<OnLoadAttribute>()!.Phase, method => method.CreateDelegate<Action>());
}
