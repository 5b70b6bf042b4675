/*
 * Maps a language id to its two fonts, of which UI labels and world texts each take their half.
 */
namespace Mirelo.Game;

public sealed partial class LocalizationManager
{
    // Each script has one font for UI labels and one for text in the world.
    public Font englishFont = Font.Display, englishFont3D = Font.Display;
    public Font indianFont = Font.Display, indianFont3D = Font.Display;
    public Font japaneseFont = Font.Display, japaneseFont3D = Font.Display;
    public Font koreanFont = Font.Display, koreanFont3D = Font.Display;
    public Font polishFont = Font.Display, polishFont3D = Font.Display;
    public Font russianFont = Font.Display, russianFont3D = Font.Display;
    public Font chineseFont = Font.Display, chineseFont3D = Font.Display;
    public Font tiwaneseFont = Font.Display, tiwaneseFont3D = Font.Display;

    /// <summary>
    /// The ids follow the order of DeviceLanguages, so 4 is Hindi and 11 is Chinese, with 12 coming
    /// after that list. An id without a case, such as 1 or 9, gets the English pair, so a language
    /// that needs its own font must be given a case here.
    /// </summary>
    public (Font Ui, Font World) FontsOf(int languageId) => languageId switch
    {
        4 => (indianFont, indianFont3D),
        6 => (japaneseFont, japaneseFont3D),
        7 => (koreanFont, koreanFont3D),
        8 => (polishFont, polishFont3D),
        10 => (russianFont, russianFont3D),
        11 => (chineseFont, chineseFont3D),
        12 => (tiwaneseFont, tiwaneseFont3D),
        _ => (englishFont, englishFont3D),
    };
}
