namespace Mirelo.Game;

public sealed partial class LocalizationManager
{
    public FontPair englishFont;
    public FontPair indianFont;
    public FontPair japaneseFont;
    public FontPair koreanFont;
    public FontPair polishFont;
    public FontPair russianFont;
    public FontPair chineseFont;
    public FontPair tiwaneseFont;

    public FontPair FontsOf(int languageId) => languageId switch
    {
        4 => indianFont,
        6 => japaneseFont,
        7 => koreanFont,
        8 => polishFont,
        10 => russianFont,
        11 => chineseFont,
        12 => tiwaneseFont,
        _ => englishFont,
    };

    /// <summary>A language's font for UI labels and its font for text in the world.</summary>
    public readonly record struct FontPair(Font Ui, Font World);
}
