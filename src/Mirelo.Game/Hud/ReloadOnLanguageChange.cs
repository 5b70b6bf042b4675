namespace Mirelo.Game;

/// <summary>Labels follow the language by themselves, but texts that code has put together need a fresh scene.</summary>
public sealed class ReloadOnLanguageChange : Component
{
    int languageWhenShown;

    public void ReloadIfChanged()
    {
        if (LocalizationManager.SavedLanguage != languageWhenShown)
            GameManager.instance.RestartLevelLanguage();
    }

    protected override void OnEnable() => languageWhenShown = LocalizationManager.SavedLanguage;
}
