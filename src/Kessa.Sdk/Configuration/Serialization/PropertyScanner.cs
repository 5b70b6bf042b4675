using System.Reflection;
using System.Runtime.CompilerServices;
using Newtonsoft.Json;

namespace Kessa.Sdk.Configuration;

/// <summary>Finds the members of a record that may take part in its JSON: the public ones and the marked ones.</summary>
public static class PropertyScanner
{
    const BindingFlags InstanceMembers = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    static readonly Type[] SerializedAttributeTypes =
    [
        typeof(SerializedAttribute), typeof(JsonPropertyAttribute), typeof(JsonObjectAttribute), typeof(JsonArrayAttribute),
        typeof(JsonDictionaryAttribute), typeof(JsonConverterAttribute), typeof(JsonExtensionDataAttribute),
    ];

    static readonly Type[] NonSerializedAttributes = [typeof(NonSerializedAttribute)];

    public static List<MemberInfo> GetMemberInfos(Type type) =>
        [.. type.GetFields(InstanceMembers).Where(IsSelected), .. type.GetProperties(InstanceMembers).Where(IsSelected)];

    /// <summary>Marks on a property's generated field count for the property.</summary>
    internal static TMark? FindMark<TMark>(MemberInfo member) where TMark : Attribute =>
        member.GetCustomAttribute<TMark>() ?? BackingField(member)?.GetCustomAttribute<TMark>();

    static bool IsSelected(FieldInfo field) =>
        !field.IsDefined(typeof(CompilerGeneratedAttribute)) && (Verdict(field) ?? field.IsPublic);

    static bool IsSelected(PropertyInfo property) =>
        property is { GetMethod: { } getter, SetMethod: { } setter } && property.GetIndexParameters().Length == 0
        && (Verdict(property) ?? Verdict(BackingField(property)) ?? (getter.IsPublic && setter.IsPublic));

    /// <returns>What the member's marks say; null when they say nothing.</returns>
    static bool? Verdict(MemberInfo? member)
    {
        if (member is null)
            return null;
        if (NonSerializedAttributes.Any(member.IsDefined))
            return false;
        return SerializedAttributeTypes.Any(member.IsDefined) ? true : null;
    }

    static FieldInfo? BackingField(MemberInfo property) =>
        property.DeclaringType?.GetField($"<{property.Name}>k__BackingField", InstanceMembers);
}
