using System.Buffers.Binary;
using HarfBuzzSharp;
using SkiaSharp;
using SkiaSharp.HarfBuzz;
using Buffer = HarfBuzzSharp.Buffer;

namespace Engine.Desktop;

/// <summary>One font file, able to shape text and to give its glyphs' outlines. All lengths are in ems.</summary>
sealed class Typeface : IDisposable
{
    const int ShapingUnits = 1024;
    const int WeightOffset = 4;

    // System fonts seldom come in the display font's weight, so thin ones are thickened to stand beside it.
    const float ThinFontStroke = 0.022f;

    readonly SKTypeface typeface;
    readonly SKFont outlines;
    readonly HarfBuzzSharp.Font shaper;

    public Typeface(SKTypeface typeface)
    {
        this.typeface = typeface;
        outlines = new SKFont(typeface) { Hinting = SKFontHinting.None };
        ExtraStroke = WeightOnFile(typeface) < (int)SKFontStyleWeight.SemiBold ? ThinFontStroke : 0;

        using var blob = typeface.OpenStream(out var index).ToHarfBuzzBlob();
        using var face = new Face(blob, index);
        shaper = new HarfBuzzSharp.Font(face);
        shaper.SetScale(ShapingUnits, ShapingUnits);
        shaper.SetFunctionsOpenType();
    }

    public float ExtraStroke { get; }

    public bool Has(int codePoint) => shaper.TryGetGlyph(codePoint, out _);

    // A regular font that the system offers in place of a bold one calls itself bold, so the file is asked.
    static int WeightOnFile(SKTypeface typeface) =>
        typeface.TryGetTableData(new Tag('O', 'S', '/', '2'), out var table) && table.Length >= WeightOffset + sizeof(ushort)
            ? BinaryPrimitives.ReadUInt16BigEndian(table.AsSpan(WeightOffset))
            : typeface.FontWeight;

    /// <summary>Appends the glyphs of a run that starts at <paramref name="pen"/> and returns where it ends.</summary>
    public float Shape(ReadOnlySpan<char> run, float pen, List<ShapedGlyph> glyphs)
    {
        using var buffer = new Buffer();
        buffer.AddUtf16(run);
        buffer.GuessSegmentProperties();
        shaper.Shape(buffer);

        var infos = buffer.GetGlyphInfoSpan();
        var positions = buffer.GetGlyphPositionSpan();
        for (var i = 0; i < infos.Length; i++)
        {
            var offset = new Vector2(positions[i].XOffset, positions[i].YOffset) / ShapingUnits;
            glyphs.Add(new ShapedGlyph(this, (ushort)infos[i].Codepoint, offset + new Vector2(pen, 0)));
            pen += (float)positions[i].XAdvance / ShapingUnits;
        }
        return pen;
    }

    /// <summary>The glyph's outline in pixels, y down from its baseline.</summary>
    public SKPath? Outline(ushort glyph, float pixelsPerEm)
    {
        outlines.Size = pixelsPerEm;
        return outlines.GetGlyphPath(glyph);
    }

    public void Dispose()
    {
        shaper.Dispose();
        outlines.Dispose();
        typeface.Dispose();
    }
}

/// <summary>A glyph and where it stands from the start of its word's baseline.</summary>
readonly record struct ShapedGlyph(Typeface Typeface, ushort Id, Vector2 Position);
