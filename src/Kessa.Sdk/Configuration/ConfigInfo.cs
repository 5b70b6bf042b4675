/*
 * Finds the marked record types and looks them up by id; one check, FindFault, decides both what
 * the list admits and when the attribute lookup throws.
 */
using System.Reflection;
using Engine;
using Kessa.Sdk.Foundation;

namespace Kessa.Sdk.Configuration;

/// <summary>The registry of configuration record types.</summary>
public static class ConfigInfo
{
    static IReadOnlyList<Type>? _configTypes;

    /// <summary>
    /// The scan runs on first use and its result stays until Reset.
    /// </summary>
    public static IReadOnlyList<Type> ConfigTypes =>
        _configTypes ??= [.. ReflectionUtility.GetTypesWithAttribute<ConfigAttribute>().Where(IsValidConfigType)];

    public static ConfigAttribute GetConfigAttribute(Type type) =>
        FindFault(type) is { } reason
            ? throw new InvalidConfigTypeException(type, reason)
            : type.GetCustomAttribute<ConfigAttribute>()!;

    public static bool IsValidConfigType(Type type) => FindFault(type) is null;

    /// <summary>
    /// Null for an id that no type carries; ConfigService skips such ids when it notifies handles.
    /// </summary>
    public static Type? GetConfigType(string configId) =>
        ConfigTypes.FirstOrDefault(type => GetConfigAttribute(type).Id == configId);

    /// <summary>
    /// Returns the reason a type is refused, or null for a valid one; a null type throws.
    /// </summary>
    static string? FindFault(Type type)
    {
        ArgumentNullException.ThrowIfNull(type);
        if (type.IsAbstract)
            return "Config Type must not be abstract.";
        if (BuiltInSerializationRules.IsEngineObject(type))
            return "Config Type must not be an engine object.";
        return type.IsDefined(typeof(ConfigAttribute)) ? null : "Config Type must have a ConfigAttribute.";
    }

    [OnLoad(LoadPhase.Reset)]
    static void Reset() => _configTypes = null;
}
