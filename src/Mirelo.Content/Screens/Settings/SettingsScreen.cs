/*
 * Builds the home screen's gear, the settings popup it opens and the language popup opened from
 * there, all on one canvas. The buttons only activate panels that already exist, so nothing is
 * built on a press.
 */
using static Mirelo.Content.Kit;

namespace Mirelo.Content;

/// <summary>The gear on the home screen and its panel: sound, haptics, language, privacy and the version.</summary>
public static class SettingsScreen
{
    const float RowWidth = 720;

    public static SceneObject Build()
    {
        // Comes first because the settings popup's language button needs a panel to activate.
        var languages = LanguagePopup.Build();
        var settings = Settings(openLanguages: () => languages.SetActive(true));
        return Screen("Settings Canvas", Order.Home,
            IconButton("Settings", Icons.Settings, Skin.Current.MenuColor, () => settings.SetActive(true))
                .InCorner().AtHomeOnly(),
            settings,
            languages);
    }

    static SceneObject Settings(Action openLanguages)
    {
        // Each pair lists the on picture before the off one. The two Image fields are filled by
        // the Switch calls below, through their out parameters.
        var icons = new SettingsIcons
        {
            soundImages = [Icons.SoundOn, Icons.SoundOff],
            hapticImages = [Icons.HapticsOn, Icons.HapticsOff],
        };
        var version = Value("", 38).Inked().Docked(Anchor.Bottom, 0, 66);
        version.Add(new VersionDisplay { textMeshPro = version.Get<Label>() });

        return Popup("Settings", 880, 1060, onClose: () => { },
            Column("Options", spacing: 34,
                Row("Switches", spacing: 30,
                    Switch("Sound", () => GameManager.instance.SoundButton(), out icons.soundImage),
                    Switch("Haptics", () => GameManager.instance.HapticButton(), out icons.hapticImage)),
                Button(Icons.Language, Text("Language", 56), Palette.Primary, openLanguages, RowWidth),
                Button(Icons.Privacy, Text("Privacy", 56), Palette.Violet, null, RowWidth).With(new GDPRButton())),
            version,
            icons,
            new VersionDisplaySettingsBtnFix { _versionTextObj = version });
    }

    /// <summary>
    /// Two wells of (720 - 30) / 2 = 345 and the gap of 30 fill RowWidth exactly, so the 30 here
    /// has to match the spacing of the Switches row.
    /// </summary>
    static SceneObject Switch(string key, Action flip, out Image icon) => Well(key + " Switch", (RowWidth - 30) / 2, 350,
        Text(key, 48, width: 300).Inked().At(0, 118),
        BlankButton(key, Palette.Money, flip, 230, 210, Icon(Icons.SoundOn, 140).At(0, 16).Bind(out icon)).At(0, -42));
}
