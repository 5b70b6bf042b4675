using Engine;
using Newtonsoft.Json;

namespace Kessa.Sdk.Foundation;

/// <summary>The engine value types that have a JSON form, and their converters in the same order.</summary>
public static class CustomConverters
{
    public static IReadOnlyList<Type> SupportedTypes { get; } =
    [
        typeof(Color), typeof(Color32),
        typeof(Vector2), typeof(Vector3), typeof(Vector4), typeof(Vector2Int), typeof(Vector3Int),
        typeof(Rect), typeof(RectInt), typeof(RectOffset),
    ];

    public static IReadOnlyList<JsonConverter> All { get; } =
    [
        new ColorConverter(), new Color32Converter(),
        new Vector2Converter(), new Vector3Converter(), new Vector4Converter(),
        new Vector2IntConverter(), new Vector3IntConverter(),
        new RectConverter(), new RectIntConverter(), new RectOffsetConverter(),
    ];
}
