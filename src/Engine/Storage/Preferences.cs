/*
 * Keeps typed values in memory as texts with a type prefix and writes them all to one JSON file.
 * Setters and DeleteKey only change the dictionary and mark it as changed; Save writes it if so,
 * and SaveIfDue spaces the writes out. Open has to come first, since it sets the path and replaces
 * the values held.
 */
using System.Globalization;

namespace Engine;

/// <summary>
/// Small values that outlive a launch. A key holds one type; read as another it gives the fallback. Changes reach the
/// disk within a second, and on pause and quit.
/// </summary>
public static class Preferences
{
    const string FileName = "preferences.json";
    const float SaveInterval = 1;

    static readonly Lock gate = new();
    static Dictionary<string, string> values = [];
    static string? path;
    static bool isChanged;
    static bool isFailing;
    static float nextSave;

    public static bool HasKey(string key)
    {
        lock (gate)
            return values.ContainsKey(key);
    }

    public static int GetInt(string key, int fallback = 0) =>
        int.TryParse(Read(key, "int:"), CultureInfo.InvariantCulture, out var value) ? value : fallback;

    public static float GetFloat(string key, float fallback = 0) =>
        float.TryParse(Read(key, "float:"), CultureInfo.InvariantCulture, out var value) ? value : fallback;

    public static string GetString(string key, string fallback = "") => Read(key, "text:") ?? fallback;

    public static void SetInt(string key, int value) => Write(key, "int:" + value.ToString(CultureInfo.InvariantCulture));

    public static void SetFloat(string key, float value) => Write(key, "float:" + value.ToString(CultureInfo.InvariantCulture));

    /// <summary>
    /// Texts have a prefix too, so the text "int:3" is stored as "text:int:3" and GetInt does not
    /// take it for a number.
    /// </summary>
    public static void SetString(string key, string value) => Write(key, "text:" + value);

    public static void DeleteKey(string key)
    {
        lock (gate)
            isChanged |= values.Remove(key);
    }

    public static void Save()
    {
        lock (gate)
        {
            if (!isChanged || path is null)
                return;
            try
            {
                PreferencesFile.Write(path, values);
                isChanged = isFailing = false;
            }
            catch (Exception exception) when (Files.IsRefusal(exception))
            {
                if (!isFailing)
                    Log.Error($"The preferences could not be saved: {exception.Message}");
                // isChanged stays true, so a later save tries again, but a run of failures is
                // logged once.
                isFailing = true;
            }
        }
    }

    internal static void Open(string folder)
    {
        path = Path.Combine(folder, FileName);
        (values, isChanged, isFailing, nextSave) = (PreferencesFile.Read(path), false, false, 0);
    }

    internal static void SaveIfDue()
    {
        if (!isChanged || Clock.UnscaledTime < nextSave)
            return;
        // Set before the attempt, so that a failed save also waits a full interval.
        nextSave = Clock.UnscaledTime + SaveInterval;
        Save();
    }

    static string? Read(string key, string kind)
    {
        lock (gate)
        {
            var stored = values.GetValueOrDefault(key, "");
            // A missing key and another type both give null: "int:3" does not start with "float:",
            // so GetFloat returns its fallback.
            return stored.StartsWith(kind, StringComparison.Ordinal) ? stored[kind.Length..] : null;
        }
    }

    static void Write(string key, string stored)
    {
        lock (gate)
        {
            // Setting the same value asks for no save, and |= keeps an earlier change that is not
            // yet on disk.
            isChanged |= values.GetValueOrDefault(key) != stored;
            values[key] = stored;
        }
    }
}
