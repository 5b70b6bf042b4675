using System.Globalization;
using System.Text;
using Kessa.Sdk.Local;

namespace Mirelo.Content;

/// <summary>The thirteen language files, in the order of their ids, and the fonts of their scripts.</summary>
public static class Languages
{
    // A page of glyphs: enough for every letter of an alphabet, and for the most used characters of Chinese or Japanese.
    const int LettersAhead = 300;
    const string Figures = "0123456789$%+-.,:!?/";

    static readonly string[] Codes = ["en", "de", "es", "fr", "hi", "it", "ja", "ko", "pl", "pt", "ru", "zh-CN", "zh-TW"];

    public static IEnumerable<string> Files => Codes.Select(File);

    /// <summary>The language that this launch speaks, read before the manager and the save are there.</summary>
    internal static (Language Texts, Font Font) AtLaunch()
    {
        var id = LocalizationManager.LaunchLanguage;
        return (Language.Parse(File(CodeOf(id))), FontOf(id));
    }

    // It may come before the save has loaded, and again from the settings.
    [OnLoad(LoadPhase.BeforeFirstScene)]
    static void LendToTheConsentForm() =>
        LocalPrivacyClients.Consent.SpeakWith(() => CultureInfo.GetCultureInfo(CodeOf(LocalizationManager.ShownLanguage)));

    internal static LocalizationManager Manager() => new()
    {
        languageFiles = [.. Files],
        indianFont = FontOf(4),
        indianFont3D = FontOf(4),
        japaneseFont = FontOf(6),
        japaneseFont3D = FontOf(6),
        koreanFont = FontOf(7),
        koreanFont3D = FontOf(7),
        chineseFont = FontOf(11),
        chineseFont3D = FontOf(11),
        tiwaneseFont = FontOf(12),
        tiwaneseFont3D = FontOf(12),
    };

    /// <summary>
    /// The language's most used letters, with the figures and signs of counts and prices, apart so that none joins
    /// another.
    /// </summary>
    internal static string CommonLetters(Language language) => string.Join(' ',
        language.textKeyValueList.SelectMany(text => text.value.EnumerateRunes()).Concat(Figures.EnumerateRunes())
            .Where(letter => !Rune.IsWhiteSpace(letter))
            .CountBy(letter => letter).OrderByDescending(count => count.Value).Take(LettersAhead)
            .Select(count => count.Key.ToString()));

    static string CodeOf(int id) => Codes[Math.Clamp(id, 0, Codes.Length - 1)];

    static string File(string code) => MireloContent.ReadAsset($"Languages/{code}.xml");

    // The display font, which is the default, covers the Latin and Cyrillic languages.
    static Font FontOf(int id) => Codes.ElementAtOrDefault(id) is var code and ("hi" or "ja" or "ko" or "zh-CN" or "zh-TW")
        ? new Font(code)
        : Font.Display;
}
