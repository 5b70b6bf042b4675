using System.Reflection;
using Kessa.Sdk.MetaSystems;

namespace Mirelo.Game;

/// <summary>A marked field or action of one object.</summary>
public sealed record ConsoleEntry(object Target, MemberInfo Member, DebuggableAttribute Marker);

/// <summary>The marked members that share a menu path: fields first, each kind in the order of its declaration.</summary>
public sealed record ConsoleMenu(string Path, IReadOnlyList<ConsoleEntry> Entries)
{
    public static List<ConsoleMenu> OfScene() =>
    [
        .. from component in Scenes.FindAll<Component>()
           where component.GetType().IsDefined(typeof(DebuggableClassAttribute))
           from member in component.GetType().GetMembers()
           from marker in member.GetCustomAttributes<DebuggableAttribute>()
           from path in marker.Paths
           orderby marker.Order, member is MethodInfo, member.MetadataToken
           group new ConsoleEntry(component, member, marker) by path.TrimEnd('/') into entries
           orderby entries.Min(entry => entry.Marker.Order), entries.Key
           select new ConsoleMenu(entries.Key, [.. entries]),
    ];
}
