/*
 * Fills the panel from the pop-up's settings and writes edits back as they are made. Edits reach
 * the settings only when they are a DefaultForceInternetPopupConfig; with another kind, the cast
 * gives null and they are dropped.
 */
using System.Globalization;

namespace KessaGames.Internal.MetaSystems;

/// <summary>A panel for trying the pop-up's settings. Only settings that the scene gives can be changed.</summary>
public sealed class ForceInternetPopupExample : Component
{
    const string LevelKey = "CurrentLevel";
    const int LastModeEntry = 3;

    public UIForceInternetPopup popup = null!;
    public TextField currentLevel = null!, startAtLevel = null!, checkTimer = null!, levelsInterval = null!;
    public Toggle enabledToggle = null!, stopGameplay = null!;

    /// <summary>In whole steps: None, Once, Timer, Level.</summary>
    public Slider checkMode = null!;

    protected override void OnCreate()
    {
        // The pop-up must have its config before this panel is created.
        var shown = popup.Config!;
        var edited = shown as DefaultForceInternetPopupConfig;
        // The level goes to the preferences, so it can be edited with any kind of config.
        Bind(currentLevel, Preferences.GetInt(LevelKey, 1), level => Preferences.SetInt(LevelKey, level));
        Bind(startAtLevel, shown.StartAtLevel, level => edited?.StartAtLevel = level);
        Bind(checkTimer, shown.CheckTimer, seconds => edited?.CheckTimer = seconds);
        Bind(levelsInterval, shown.LevelsInterval, levels => edited?.LevelsInterval = levels);
        enabledToggle.IsOn = shown.Enabled;
        enabledToggle.Changed += isOn => edited?.Enabled = isOn;
        stopGameplay.IsOn = shown.StopGameplay;
        stopGameplay.Changed += isOn => edited?.StopGameplay = isOn;
        checkMode.Max = LastModeEntry;
        // None, Once and Timer equal their slider entries 0, 1 and 2. Level has the value 4 and is
        // capped to entry 3.
        checkMode.Value = Math.Min((int)shown.CheckMode, LastModeEntry);
        // Turns an entry back into its flag: entries 0, 1, 2 and 3 give 0, 1, 2 and 4.
        checkMode.Changed += entry => edited?.CheckMode = (ForceInternetPopupCheckMode)(1 << (int)entry >> 1);
    }

    static void Bind(TextField field, int value, Action<int> store)
    {
        field.Text = value.ToString(CultureInfo.InvariantCulture);
        field.Changed += text =>
        {
            // Text that is not a whole number is ignored, and the last stored value stays.
            if (int.TryParse(text, CultureInfo.InvariantCulture, out var number))
                store(number);
        };
    }
}
