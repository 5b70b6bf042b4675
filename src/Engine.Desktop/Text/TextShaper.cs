using System.Globalization;
using System.Text;

namespace Engine.Desktop;

/// <summary>A stretch of text that is never broken across lines. Lengths are in ems.</summary>
readonly record struct Word(int FirstGlyph, int GlyphCount, float Width, float SpaceAfter, bool EndsLine);

/// <summary>Cuts text where a line may break and shapes each piece, a run at a time for each typeface that it needs.</summary>
sealed class TextShaper(FontLibrary fonts)
{
    const float SpaceWidth = 0.28f;
    const string NeverStartsLine = "、。，．！？：；）」』…ー・ぁぃぅぇぉっゃゅょァィゥェォッャュョ!?.,:;)%";
    const string NeverEndsLine = "（「『(";

    public List<Word> Words { get; } = [];

    public List<ShapedGlyph> Glyphs { get; } = [];

    /// <summary>Replaces <see cref="Words"/> and <see cref="Glyphs"/> with those of a text.</summary>
    public void Shape(ReadOnlySpan<char> text, Font font)
    {
        Words.Clear();
        Glyphs.Clear();
        while (!text.IsEmpty)
        {
            var length = WordLength(text);
            var firstGlyph = Glyphs.Count;
            var width = ShapeWord(text[..length], font);

            var rest = text[length..].TrimStart(" \t\r");
            var spaces = text.Length - length - rest.Length;
            var endsLine = rest.StartsWith('\n');
            Words.Add(new Word(firstGlyph, Glyphs.Count - firstGlyph, width, spaces * SpaceWidth, endsLine));
            text = endsLine ? rest[1..] : rest;
        }
    }

    static int WordLength(ReadOnlySpan<char> text)
    {
        for (var i = 0; i < text.Length; i++)
        {
            if (text[i] is ' ' or '\t' or '\r' or '\n' || (i > 0 && MayBreakBetween(text[i - 1], text[i])))
                return i;
        }
        return text.Length;
    }

    // Chinese and Japanese have no spaces: they break between characters.
    static bool MayBreakBetween(char before, char after) =>
        (IsIdeographic(before) || IsIdeographic(after)) && !NeverStartsLine.Contains(after) && !NeverEndsLine.Contains(before);

    static bool IsIdeographic(char character) => character is (>= '\u3000' and <= '\u9FFF') or (>= '\uFF00' and <= '\uFFEF');

    float ShapeWord(ReadOnlySpan<char> word, Font font)
    {
        var (pen, runStart, index) = (0f, 0, 0);
        Typeface? current = null;
        foreach (var rune in word.EnumerateRunes())
        {
            var isJoiner = Rune.GetUnicodeCategory(rune) == UnicodeCategory.Format;
            var typeface = isJoiner && current != null ? current : fonts.For(rune.Value, font);
            if (current != null && typeface != current)
            {
                pen = current.Shape(word[runStart..index], pen, Glyphs);
                runStart = index;
            }
            current = typeface;
            index += rune.Utf16SequenceLength;
        }
        return current?.Shape(word[runStart..], pen, Glyphs) ?? 0;
    }
}
