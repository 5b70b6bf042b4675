/*
 * Turns a label's text into placed glyphs and keeps them per label until something they depend on
 * changes. When Set finds no match, three steps run in order: the shaper cuts the text into words,
 * Fit picks a size and leaves the line breaks in the shared list, and Place reads both to position
 * glyphs from the atlas. The shaper's lists and the line list hold only the latest text. Measures
 * stay in ems until PlaceWord multiplies them by the font size.
 */
using System.Runtime.CompilerServices;

namespace Engine.Desktop;

/// <summary>A label's glyphs as they stand around the middle of its box, in the label's own units.</summary>
sealed class TextBlock
{
    public List<AtlasGlyph> Glyphs { get; } = [];

    /// <summary>The font size after shrinking.</summary>
    public float FontSize { get; set; }

    /// <summary>Everything that the glyphs were worked out from.</summary>
    public (string Text, Font Font, float FontSize, TextStyle Style, Vector2 Room, int Generation) Source { get; set; }
}

/// <summary>Breaks, shrinks and aligns labels, and keeps the result until one changes.</summary>
sealed class Typesetter(FontLibrary fonts, GlyphAtlas atlas)
{
    const float LineHeight = 1.2f;
    const float CapHeight = 0.714f;
    const float ShrinkStep = 0.95f;
    const float SmallestShare = 0.1f;

    /// <summary>
    /// Weak keys, so that holding a block here does not keep its label alive.
    /// </summary>
    readonly ConditionalWeakTable<IText, TextBlock> blocks = [];
    readonly TextShaper shaper = new(fonts);
    readonly List<(int FirstWord, int EndWord, float Width)> lines = [];

    /// <summary>A side of <paramref name="room"/> that is zero sets no limit.</summary>
    public TextBlock Set(IText label, Vector2 room)
    {
        var block = blocks.GetOrCreateValue(label);
        // The generation belongs to the source because a block stores atlas regions, which are
        // void once the atlas starts over.
        var source = (label.Text, label.Font, label.FontSize, label.Style, room, atlas.Generation);
        if (block.Source == source)
            return block;

        block.Source = source;
        shaper.Shape(label.Text, label.Font);
        block.FontSize = Fit(label, new Vector2(LimitOf(room.X), LimitOf(room.Y)));
        // Place gets the room as given, not the infinite limits: infinity times a centred
        // alignment's zero would be NaN, while a zero side simply aligns around the middle.
        Place(block, label.Style, room);
        return block;
    }

    /// <summary>Sets workers to the glyphs of a text that will soon be shown.</summary>
    public void Order(Font font, string text)
    {
        shaper.Shape(text, font);
        foreach (var glyph in shaper.Glyphs)
            atlas.Order(glyph.Typeface, glyph.Id);
    }

    static float LimitOf(float side) => side > 0 ? side : float.PositiveInfinity;

    /// <summary>
    /// Breaks the lines anew at each size, since a smaller size fits more ems on a line. Two lines
    /// are 2.2 ems high, so a room 60 high allows 27.3, and a size of 40 keeps shrinking while two
    /// lines remain. Text that does not wrap has the same lines at any size and takes the fitting
    /// one at once.
    /// </summary>
    float Fit(IText label, Vector2 room)
    {
        for (var size = label.FontSize; ; size *= ShrinkStep)
        {
            var edges = 2 * label.Style.Outline;
            var widest = BreakLines(label.Style.Wraps ? room.X / size - edges : float.PositiveInfinity);
            var fitting = MathF.Min(room.X / (widest + edges), room.Y / (1 + (lines.Count - 1) * LineHeight));
            // Negated so that a size of zero also ends the loop. Otherwise the 46th pass is the
            // last, as 0.95 to the power 45 is just under 0.1.
            if (fitting >= size || !label.Style.Wraps || !(size > label.FontSize * SmallestShare))
                return MathF.Min(size, fitting);
        }
    }

    /// <summary>
    /// Fills lines greedily and returns the widest, without trailing spaces. With a limit of 5,
    /// words 2 and 3 wide and a space of 0.28 come to 5.28, so they take two lines. A word wider
    /// than the limit gets a line to itself.
    /// </summary>
    float BreakLines(float maxWidth)
    {
        lines.Clear();
        var words = shaper.Words;
        var (first, pen, widest) = (0, 0f, 0f);
        for (var i = 0; i < words.Count; i++)
        {
            var width = pen + words[i].Width;
            pen = width + words[i].SpaceAfter;
            if (i + 1 < words.Count && !words[i].EndsLine && pen + words[i + 1].Width <= maxWidth)
                continue;

            lines.Add((first, i + 1, width));
            (first, pen, widest) = (i + 1, 0, MathF.Max(widest, width));
        }
        return widest;
    }

    void Place(TextBlock block, TextStyle style, Vector2 room)
    {
        block.Glyphs.Clear();
        var size = block.FontSize;
        var height = 1 + (lines.Count - 1) * LineHeight;
        // Y points up: alignment 1 puts the text's top at the room's top, 0 puts its bottom at the
        // room's bottom.
        var top = (style.Alignment.Y - 0.5f) * room.Y / size + (1 - style.Alignment.Y) * height;
        // Centres the capitals in a line one em high: the baseline is 0.857 below the top, which
        // leaves 0.143 above and below them.
        var baseline = top - (1 + CapHeight) / 2;
        foreach (var (firstWord, endWord, width) in lines)
        {
            var pen = (style.Alignment.X - 0.5f) * (room.X / size - 2 * style.Outline) - style.Alignment.X * width;
            for (var i = firstWord; i < endWord; i++)
            {
                PlaceWord(block, shaper.Words[i], new Vector2(pen, baseline));
                pen += shaper.Words[i].Width + shaper.Words[i].SpaceAfter;
            }
            baseline -= LineHeight;
        }
    }

    void PlaceWord(TextBlock block, Word word, Vector2 start)
    {
        for (var i = word.FirstGlyph; i < word.FirstGlyph + word.GlyphCount; i++)
        {
            var shaped = shaper.Glyphs[i];
            var glyph = atlas.Get(shaped.Typeface, shaped.Id);
            // The atlas gives an empty box for a glyph that draws nothing, such as a space, or
            // that found no room.
            if (glyph.Bounds.IsEmpty)
                continue;

            var origin = start + shaped.Position;
            var bounds = Rect.Between((origin + glyph.Bounds.Min) * block.FontSize, (origin + glyph.Bounds.Max) * block.FontSize);
            block.Glyphs.Add(glyph with { Bounds = bounds });
        }
    }
}
