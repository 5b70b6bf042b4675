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

    public string GetText(string key) => texts.GetValueOrDefault((SavedLanguage, key), MissingText);

    /// <summary>
    /// For words that may be shown before the languages and the save have loaded: until then they stay English.
    /// </summary>
    public static string Translated(string key) =>
        Exists && SaveManager.IsLoaded ? instance.texts.GetValueOrDefault((SavedLanguage, key), key) : key;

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
        var name = Application.SystemLanguage is "" or "Unknown" ? CultureInfo.CurrentCulture.Name : Application.SystemLanguage;
        var languageId = Array.IndexOf(DeviceLanguages, name);
        if (languageId >= 0 && !Preferences.HasKey(ChosenKey))
            Run(SaveLanguage(languageId));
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
    }
}
