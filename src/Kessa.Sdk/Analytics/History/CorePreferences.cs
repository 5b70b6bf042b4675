using System.Globalization;

namespace Kessa.Sdk.Analytics;

/// <summary>The core's stored preferences. Seconds are kept as text, because the store has no 64-bit numbers.</summary>
static class CorePreferences
{
    public const string Prefix = "com.kessagames.kessatumbo.";

    public static long Now => Clock.Provider.GetUtcNow().ToUnixTimeSeconds();

    public static long? GetSeconds(string key) =>
        long.TryParse(Preferences.GetString(key, ""), CultureInfo.InvariantCulture, out var seconds) ? seconds : null;

    public static void SetSeconds(string key, long seconds) =>
        Preferences.SetString(key, seconds.ToString(CultureInfo.InvariantCulture));

    /// <summary>Reads a number that an earlier version stored, and removes it.</summary>
    public static int? TakeInt(string key)
    {
        if (!Preferences.HasKey(key))
            return null;
        var value = Preferences.GetInt(key, 0);
        Preferences.DeleteKey(key);
        Preferences.Save();
        return value;
    }
}
