using SkiaSharp;

namespace Engine.Desktop;

/// <summary>Finds a typeface for each character: the display font if it has it, else one of the system's.</summary>
sealed class FontLibrary : IDisposable
{
    const string DisplayFontResource = "DisplayFont.ttf";

    readonly Typeface display =
        new(SKTypeface.FromStream(typeof(FontLibrary).Assembly.GetManifestResourceStream(DisplayFontResource)));
    readonly Dictionary<Font, List<Typeface>> fallbacks = [];
    readonly HashSet<int> missing = [];

    public Typeface For(int codePoint, Font font)
    {
        if (display.Has(codePoint) || missing.Contains(codePoint))
            return display;

        if (!fallbacks.TryGetValue(font, out var known))
            fallbacks[font] = known = [];

        // Asking the system is slow, and staying with one typeface keeps a script's look even.
        foreach (var typeface in known)
        {
            if (typeface.Has(codePoint))
                return typeface;
        }

        if (SKFontManager.Default.MatchCharacter(null, SKFontStyle.Bold, [LanguageOf(codePoint, font)], codePoint)
            is not { } match)
        {
            missing.Add(codePoint);
            return display;
        }

        known.Add(new Typeface(match));
        return known[^1];
    }

    public void Dispose()
    {
        display.Dispose();
        foreach (var typeface in fallbacks.Values.SelectMany(known => known))
            typeface.Dispose();
    }

    // A script that names its language overrules the font, so that one label can hold several.
    static string LanguageOf(int codePoint, Font font) => codePoint switch
    {
        >= 0x0900 and <= 0x097F => "hi",
        >= 0x3040 and <= 0x30FF => "ja",
        >= 0xAC00 and <= 0xD7AF => "ko",
        >= 0x4E00 and <= 0x9FFF when font == Font.Display => "zh-CN",
        _ => font.Language,
    };
}
