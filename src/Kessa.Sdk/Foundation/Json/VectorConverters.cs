using Engine;

namespace Kessa.Sdk.Foundation;

/// <summary>Reads and writes a <see cref="Vector2"/> as x and y.</summary>
public sealed class Vector2Converter() : ComponentsConverter<Vector2, float>(JsonReaderExtension.ReadAsFloat, "x", "y")
{
    protected override float[] Split(Vector2 value) => [value.X, value.Y];

    protected override Vector2 Join(float[] parts) => new(parts[0], parts[1]);
}

/// <summary>Reads and writes a <see cref="Vector3"/> as x, y and z.</summary>
public sealed class Vector3Converter() : ComponentsConverter<Vector3, float>(JsonReaderExtension.ReadAsFloat, "x", "y", "z")
{
    protected override float[] Split(Vector3 value) => [value.X, value.Y, value.Z];

    protected override Vector3 Join(float[] parts) => new(parts[0], parts[1], parts[2]);
}

/// <summary>Reads and writes a <see cref="Vector4"/> as x, y, z and w.</summary>
public sealed class Vector4Converter() : ComponentsConverter<Vector4, float>(JsonReaderExtension.ReadAsFloat, "x", "y", "z", "w")
{
    protected override float[] Split(Vector4 value) => [value.X, value.Y, value.Z, value.W];

    protected override Vector4 Join(float[] parts) => new(parts[0], parts[1], parts[2], parts[3]);
}

/// <summary>Reads and writes a <see cref="Vector2Int"/> as x and y.</summary>
public sealed class Vector2IntConverter() : ComponentsConverter<Vector2Int, int>(reader => reader.ReadAsInt32(), "x", "y")
{
    protected override int[] Split(Vector2Int value) => [value.X, value.Y];

    protected override Vector2Int Join(int[] parts) => new(parts[0], parts[1]);
}

/// <summary>Reads and writes a <see cref="Vector3Int"/> as x, y and z.</summary>
public sealed class Vector3IntConverter() : ComponentsConverter<Vector3Int, int>(reader => reader.ReadAsInt32(), "x", "y", "z")
{
    protected override int[] Split(Vector3Int value) => [value.X, value.Y, value.Z];

    protected override Vector3Int Join(int[] parts) => new(parts[0], parts[1], parts[2]);
}
