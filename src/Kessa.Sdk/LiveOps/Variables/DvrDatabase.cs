using Engine;
using Kessa.Sdk.Logging;
using Newtonsoft.Json.Linq;

namespace KessaGames.Zarnik;

/// <summary>Sorts remote parameters into tables by their JSON type. One that is no longer sent keeps its last value.</summary>
public sealed class DvrDatabase
{
    readonly ILogger _logger = LoggerFactory.Following(typeof(DvrDatabase));

    public DvrCollection<bool> Booleans { get; } = new();
    public DvrCollection<int> Ints { get; } = new();
    public DvrCollection<double> Doubles { get; } = new();

    /// <summary>Texts, and objects and arrays as their JSON text.</summary>
    public DvrCollection<string> Strings { get; } = new();

    /// <summary>Every accepted parameter as it was sent.</summary>
    public DvrCollection<JToken> Raw { get; } = new();

    public int Count => Booleans.Count + Ints.Count + Doubles.Count + Strings.Count;

    public void Update(IReadOnlyDictionary<string, JToken>? parameters)
    {
        if (parameters is null)
            return;

        foreach (var (name, value) in parameters)
        {
            try
            {
                if (!Raw.TryGet(name, out var stored) || !JToken.DeepEquals(stored.Value, value))
                    SetCollectionParameter(name, value);
            }
            catch (Exception exception)
            {
                var cause = new FormatException($"The parameter {name} was skipped.", exception);
                _logger.LogError("There was an error trying to update DVR database", cause);
            }
        }
    }

    /// <returns>Whether the game now reads something else for that name.</returns>
    public bool SetCollectionParameter(string name, JToken value)
    {
        if (value.Type is not (JTokenType.Integer or JTokenType.Float or JTokenType.Boolean or JTokenType.String
            or JTokenType.Object or JTokenType.Array))
            return Refuse(value.Type);

        // Kept before it is converted: a value that cannot be read is not tried again until the server changes it.
        Raw.AddOrSet(name, value);
        return value.Type switch
        {
            JTokenType.Integer => Store(Ints, name, (int)value),
            JTokenType.Float => Store(Doubles, name, (double)value),
            JTokenType.Boolean => Store(Booleans, name, (bool)value),
            _ => Store(Strings, name, value.ToString()),
        };
    }

    static bool Store<T>(DvrCollection<T> table, string name, T value)
    {
        table.AddOrSet(name, value);
        return DynamicVariable<T>.Set(name.ToUpperInvariant(), value);
    }

    bool Refuse(JTokenType type)
    {
        _logger.LogWarning($"Cannot recognize standard type {type} : please get in touch with your publishing manager.");
        return false;
    }

    [OnLoad(LoadPhase.Reset)]
    static void ResetReadSide()
    {
        DynamicVariable<bool>.Clear();
        DynamicVariable<int>.Clear();
        DynamicVariable<double>.Clear();
        DynamicVariable<string>.Clear();
    }
}
