using System.Collections;
using System.Globalization;
using System.Xml;

namespace Mirelo.Game;

/// <summary>Translates the game's fixed texts into the saved language.</summary>
public sealed partial class LocalizationManager : SceneSingleton<LocalizationManager>
{
    public const int LanguageCount = 13;
    public const string MissingText = "Undefined";

    // Once the player has picked a language, the device's no longer replaces it at launch.
    const string ChosenKey = "LanguageChosen";

    // The saved language, also kept where the loading screen can read it before the save has loaded.
    const string LanguageKey = "Language";

    // By language id. The last language, Traditional Chinese, can only be chosen in the settings.
    static readonly string[] DeviceLanguages =
    [
        "English", "German", "Spanish", "French", "Hindi", "Italian", "Japanese", "Korean", "Polish", "Portuguese",
        "Russian", "Chinese",
    ];

    public List<string> languageFiles = [];
    public List<Language> languages = [];

    readonly Dictionary<(int Language, string Key), string> texts = [];

    public static LocalizationManager Instance => instance;

    public static int SavedLanguage => SaveManager.instance.activeSave.playerSaveData.savedLanguage;

    /// <summary>The language that this launch speaks, known before the save has loaded.</summary>
    public static int LaunchLanguage =>
        DeviceLanguage is >= 0 and var device && !Preferences.HasKey(ChosenKey) ? device : Preferences.GetInt(LanguageKey);

    /// <summary>The saved language, or until the save has loaded, the language that it will hold.</summary>
    public static int ShownLanguage => SaveManager.IsLoaded ? SavedLanguage : LaunchLanguage;

    /// <summary>The font for text in the world in <see cref="ShownLanguage"/>.</summary>
    public static Font WorldFont => Exists ? instance.FontsOf(ShownLanguage).World : Font.Display;

    static int DeviceLanguage => Array.IndexOf(
        DeviceLanguages,
        Application.SystemLanguage is "" or "Unknown" ? CultureInfo.CurrentCulture.Name : Application.SystemLanguage);

    public string GetText(string key) => texts.GetValueOrDefault((SavedLanguage, key), MissingText);

    /// <summary>
    /// For words that may be shown before the save has loaded, and are then in the language that it will hold. A word that
    /// has no translation stays as it is.
    /// </summary>
    public static string Translated(string key) =>
        Exists ? instance.texts.GetValueOrDefault((ShownLanguage, key), key) : key;

    /// <summary>Every label follows by itself within a frame.</summary>
    public void ChangeLanguage(int languageId)
    {
        Preferences.SetInt(ChosenKey, 1);
        Run(SaveLanguage(languageId));
    }

    protected override void OnCreate()
    {
        Owner.KeepAcrossScenes();
        try
        {
            foreach (var file in languageFiles)
                Add(Language.Parse(file));
        }
        catch (Exception error) when (error is XmlException or FormatException)
        {
            Log.Error($"Language file {languages.Count} cannot be read: {error.Message}");
        }
    }

    protected override void OnStart()
    {
        if (DeviceLanguage >= 0 && !Preferences.HasKey(ChosenKey))
            Run(SaveLanguage(DeviceLanguage));
    }

    void Add(Language language)
    {
        languages.Add(language);
        foreach (var (key, value) in language.textKeyValueList)
            texts.TryAdd((language.languageID, key), value);
    }

    static IEnumerator SaveLanguage(int languageId)
    {
        while (!SaveManager.IsLoaded)
            yield return null;
        SaveManager.instance.activeSave.playerSaveData.savedLanguage = languageId;
        SaveManager.instance.Save();
        Preferences.SetInt(LanguageKey, languageId);
    }
}
