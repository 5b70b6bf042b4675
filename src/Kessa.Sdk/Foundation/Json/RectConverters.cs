using Engine;

namespace Kessa.Sdk.Foundation;

/// <summary>Reads and writes a <see cref="Rect"/> as x, y, w and h.</summary>
public sealed class RectConverter() : ComponentsConverter<Rect, float>(JsonReaderExtension.ReadAsFloat, "x", "y", "w", "h")
{
    protected override float[] Split(Rect value) => [value.X, value.Y, value.Width, value.Height];

    protected override Rect Join(float[] parts) => new(parts[0], parts[1], parts[2], parts[3]);
}

/// <summary>Reads and writes a <see cref="RectInt"/> as x, y, w and h.</summary>
public sealed class RectIntConverter() : ComponentsConverter<RectInt, int>(reader => reader.ReadAsInt32(), "x", "y", "w", "h")
{
    protected override int[] Split(RectInt value) => [value.X, value.Y, value.Width, value.Height];

    protected override RectInt Join(int[] parts) => new(parts[0], parts[1], parts[2], parts[3]);
}

/// <summary>Reads and writes a <see cref="RectOffset"/> by its four sides.</summary>
public sealed class RectOffsetConverter()
    : ComponentsConverter<RectOffset, int>(reader => reader.ReadAsInt32(), "top", "bottom", "right", "left")
{
    protected override int[] Split(RectOffset? value) =>
        value is null ? new int[4] : [value.Top, value.Bottom, value.Right, value.Left];

    protected override RectOffset Join(int[] parts) => new(Top: parts[0], Bottom: parts[1], Right: parts[2], Left: parts[3]);
}
