using System.Diagnostics.CodeAnalysis;
using Kessa.Sdk.Logging;

namespace KessaGames.Zarnik;

/// <summary>How the game reads a remote variable: a flag, an integer, a double or a text.</summary>
/// <remarks>A variable is found only under its JSON type, so 3 is no double and 3.0 is no integer.</remarks>
public static class DynamicVariable<T>
{
    static readonly Type[] SupportedTypes = [typeof(bool), typeof(int), typeof(double), typeof(string)];
    static readonly ILogger Logger = LoggerFactory.Following("KessaGames.Zarnik.DynamicVariable");
    static readonly DvrCollection<T>? Table = SupportedTypes.Contains(typeof(T)) ? new() : null;

    public static DvrCollection<T> DvrCollection =>
        Table ?? throw new InvalidTypeParameterException(typeof(DynamicVariable<T>), SupportedTypes);

    public static T Get(string key, T defaultValue) => TryGet(key, out var value) ? value : defaultValue;

    public static bool TryGet(string key, [MaybeNullWhen(false)] out T value)
    {
        var table = DvrCollection;
        value = default;
        if (!Config.Initialized)
        {
            Logger.LogWarning($"You're trying to access {key} Split-run value before Split-run is initialised.");
            return false;
        }

        if (!table.TryGet(key, out var entry))
            return false;
        value = entry.Value;
        return true;
    }

    /// <returns>Whether the variable is new or its value changed.</returns>
    public static bool Set(string key, T value) => DvrCollection.AddOrSet(key, value);

    public static void Clear() => DvrCollection.Clear();
}

/// <summary>A generic type was used with a type that it does not support.</summary>
public sealed class InvalidTypeParameterException(Type type, IEnumerable<Type> supported)
    : Exception($"{type.Name} can only be used with the given types: {string.Join(", ", supported.Select(each => each.Name))}");
