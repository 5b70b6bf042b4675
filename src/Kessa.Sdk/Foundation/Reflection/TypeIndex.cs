using System.Reflection;
using Engine;

namespace Kessa.Sdk.Foundation;

/// <summary>The types of the SDK and of the launched application: all that a search can find or a name can refer to.</summary>
sealed class TypeIndex
{
    static TypeIndex? _current;

    TypeIndex(IEnumerable<Assembly> applicationAssemblies)
    {
        Assemblies = [.. applicationAssemblies.Prepend(typeof(TypeIndex).Assembly).Distinct().Where(IsIndexed)];
        Types = [.. Assemblies.SelectMany(assembly => assembly.GetTypes()).Where(type => !type.Name.StartsWith('<'))];
    }

    public static TypeIndex Current => _current ??= new TypeIndex(Application.Assemblies);

    public Assembly[] Assemblies { get; }
    public Type[] Types { get; }

    static bool IsIndexed(Assembly assembly) => assembly != typeof(Application).Assembly;

    [OnLoad(LoadPhase.Reset)]
    static void Reset() => _current = null;
}
