/*
 * Builds the popup in which the player picks a language. A row's position in the table is its
 * language id, which goes both to ChangeLanguage when the button is pressed and to the mark that
 * owns the button's tick. Closing the popup runs ReloadIfChanged on the component that is also
 * part of the popup.
 */
using static Mirelo.Content.Kit;

namespace Mirelo.Content;

/// <summary>A button for each language, named in that language so that anyone can find their own.</summary>
static class LanguagePopup
{
    static readonly Vector2 Cell = new(390, 128);

    // In the order of the language ids.
    static readonly (string Name, string Code)[] Languages =
    [
        ("English", "en"), ("Deutsch", "de"), ("Español", "es"), ("Français", "fr"), ("हिन्दी", "hi"), ("Italiano", "it"),
        ("日本語", "ja"), ("한국어", "ko"), ("Polski", "pl"), ("Português", "pt"), ("Русский", "ru"), ("简体中文", "zh-CN"),
        ("繁體中文", "zh-TW"),
    ];

    public static SceneObject Build()
    {
        var reload = new ReloadOnLanguageChange();
        // Select supplies the index as the id, so Deutsch, second in the table, gets id 1. A row
        // inserted higher up would shift the ids below it.
        var choices = Languages.Select((language, id) => Choice(language.Name, language.Code, id));
        return Popup("Language", 940, 1260, onClose: reload.ReloadIfChanged, reload,
            Grid("Languages", columns: 2, Cell, spacing: 18, choices).At(0, -22));
    }

    static SceneObject Choice(string name, string code, int id)
    {
        var label = Value(name, 50, width: Cell.X - 90).At(0, 11).OutlinedFor(Palette.Primary);
        label.Get<Label>().Font = new Font(code);
        var tick = Icon(Icons.Tick, 96).Anchored(Anchor.TopRight, -26, -26);
        return BlankButton(name, Palette.Primary, () => LocalizationManager.Instance.ChangeLanguage(id),
            Cell.X, Cell.Y, label, tick)
            .With(new SavedLanguageMark { languageId = id, mark = tick });
    }
}
