namespace Mirelo.Content;

/// <summary>The thirteen language files, in the order of their ids, and the fonts of their scripts.</summary>
public static class Languages
{
    static readonly string[] Codes = ["en", "de", "es", "fr", "hi", "it", "ja", "ko", "pl", "pt", "ru", "zh-CN", "zh-TW"];

    public static IEnumerable<string> Files => Codes.Select(code => MireloContent.ReadAsset($"Languages/{code}.xml"));

    internal static LocalizationManager Manager() => new()
    {
        languageFiles = [.. Files],
        englishFont = Both(Font.Display),
        polishFont = Both(Font.Display),
        russianFont = Both(Font.Display),
        indianFont = Both(new Font("hi")),
        japaneseFont = Both(new Font("ja")),
        koreanFont = Both(new Font("ko")),
        chineseFont = Both(new Font("zh-CN")),
        tiwaneseFont = Both(new Font("zh-TW")),
    };

    static LocalizationManager.FontPair Both(Font font) => new(font, font);
}
