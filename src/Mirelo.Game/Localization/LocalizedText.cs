namespace Mirelo.Game;

/// <summary>Takes the initial text of the label on its object as a key and keeps the label in the saved language.</summary>
public abstract class LocalizedText : Component
{
    public string code = "";
    public string key = "";
    public int languageId;
    public bool isLanguageChanged;

    IText? label;
    bool isLoaded;

    /// <summary>Shows another key, for a label whose wording changes.</summary>
    public void SetKey(string newKey)
    {
        label ??= Owner.Get<IText>();
        if (code == newKey)
            return;
        code = newKey;
        label.Text = newKey;
        LoadLanguage();
    }

    public void LoadLanguage()
    {
        key = code;
        if (label == null || !SaveManager.IsLoaded)
            return;
        (languageId, isLoaded) = (LocalizationManager.SavedLanguage, true);
        label.Text = LocalizationManager.Instance.GetText(key);
        label.Font = ChooseFont(LocalizationManager.Instance.FontsOf(languageId));
    }

    protected abstract Font ChooseFont((Font Ui, Font World) fonts);

    protected override void OnStart()
    {
        if (label == null)
            SetKey(Owner.Get<IText>().Text);
    }

    protected override void OnFrame()
    {
        if (SaveManager.IsLoaded && (!isLoaded || languageId != LocalizationManager.SavedLanguage))
            LoadLanguage();
    }
}
