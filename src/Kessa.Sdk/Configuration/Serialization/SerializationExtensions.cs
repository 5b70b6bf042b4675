/*
 * Gathers the extensions that decide which member types records may have and which converters
 * handle them. They are created once, on first use of the static class; ConfigContractResolver
 * then asks IsTypeSupported about members, and ConfigSerializerSettings passes the converters on.
 */
using Engine;
using Kessa.Sdk.Foundation;
using Newtonsoft.Json;

namespace Kessa.Sdk.Configuration;

/// <summary>Adds member types and converters to the rules for records. Every implementation is found and used.</summary>
public interface IConfigSerializationExtension
{
    /// <summary>
    /// One yes is enough: an extension cannot veto a type that another accepts.
    /// </summary>
    bool CanSerialize(Type memberType);

    IReadOnlyList<JsonConverter>? CreateConverters();
}

/// <summary>All the serialization extensions of the application.</summary>
public static class SerializationExtensions
{
    public static IReadOnlyList<IConfigSerializationExtension> Extensions { get; } =
    [
        .. ReflectionUtility.GetImplementingTypes<IConfigSerializationExtension>()
            .Select(TryCreate)
            .OfType<IConfigSerializationExtension>(),
    ];

    /// <summary>
    /// Must stay below Extensions, since static initializers run in textual order and this one
    /// reads that list.
    /// </summary>
    public static IReadOnlyList<JsonConverter> JsonConverters { get; } =
        [.. Extensions.SelectMany(extension => extension.CreateConverters() ?? [])];

    public static bool IsTypeSupported(Type memberType) => Extensions.Any(extension => Accepts(extension, memberType));

    static bool Accepts(IConfigSerializationExtension extension, Type memberType)
    {
        try
        {
            return extension.CanSerialize(memberType);
        }
        catch (Exception)
        {
            // A throwing extension counts as a no, and the next is still asked.
            return false;
        }
    }

    static object? TryCreate(Type type)
    {
        try
        {
            return ReflectionUtility.CreateInstance(type);
        }
        catch (Exception exception)
        {
            Log.Info($"Failed to create instance of {type}: {exception}");
            // OfType drops the null, so the other extensions still load.
            return null;
        }
    }
}
