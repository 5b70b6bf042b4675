namespace Mirelo.Game;

/// <summary>Ticks a language's button while that language is the saved one.</summary>
public sealed class SavedLanguageMark : Component
{
    public int languageId;
    public SceneObject mark = null!;

    protected override void OnFrame() => mark.SetActive(SaveManager.IsLoaded && LocalizationManager.SavedLanguage == languageId);
}
