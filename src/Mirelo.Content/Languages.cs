namespace Mirelo.Content;

/// <summary>The thirteen language files, in the order of their ids, and the fonts of their scripts.</summary>
public static class Languages
{
    static readonly string[] Codes = ["en", "de", "es", "fr", "hi", "it", "ja", "ko", "pl", "pt", "ru", "zh-CN", "zh-TW"];

    public static IEnumerable<string> Files => Codes.Select(code => MireloContent.ReadAsset($"Languages/{code}.xml"));

    // The display font, which is the default, covers the Latin and Cyrillic languages.
    internal static LocalizationManager Manager() => new()
    {
        languageFiles = [.. Files],
        indianFont = new Font("hi"),
        indianFont3D = new Font("hi"),
        japaneseFont = new Font("ja"),
        japaneseFont3D = new Font("ja"),
        koreanFont = new Font("ko"),
        koreanFont3D = new Font("ko"),
        chineseFont = new Font("zh-CN"),
        chineseFont3D = new Font("zh-CN"),
        tiwaneseFont = new Font("zh-TW"),
        tiwaneseFont3D = new Font("zh-TW"),
    };
}
