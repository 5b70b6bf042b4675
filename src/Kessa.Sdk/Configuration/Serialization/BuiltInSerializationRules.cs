using Engine;
using Kessa.Sdk.Foundation;
using Newtonsoft.Json;

namespace Kessa.Sdk.Configuration;

/// <summary>Accepts every member type that has a JSON form, the engine's colours, vectors and rectangles included.</summary>
public sealed class BuiltInSerializationRules : IConfigSerializationExtension
{
    public bool CanSerialize(Type memberType)
    {
        if (memberType.IsConstructedFrom(typeof(IDictionary<,>)))
            return memberType.GetGenericArguments()[0] == typeof(string);
        return !IsEngineObject(memberType);
    }

    public IReadOnlyList<JsonConverter> CreateConverters() => [.. CustomConverters.All, new TypeJsonConverter()];

    /// <summary>Scene objects, components, assets, curves, masks: all of the engine's that is not a plain value.</summary>
    internal static bool IsEngineObject(Type type) =>
        !type.IsEnum && !type.IsArray && !CustomConverters.SupportedTypes.Contains(type)
        && type.SelfAndBases().Any(ancestor => ancestor.Assembly == typeof(Application).Assembly);
}
