/*
 * Loads a JSON list of path and value pairs from the resources on first use and answers lookups
 * from a dictionary. A path is given in segments and joined with dots, so "manifest" and "token"
 * become "manifest.token". The typed getters go through TryGetString, which loads the manifest by
 * way of Instance.
 */
using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using Newtonsoft.Json;

namespace Kessa.Sdk.Privacy;

/// <summary>The per-app settings that ship with the build: tokens, partners' app ids, ad slots.</summary>
public sealed class KessaTumboManifestConfiguration
{
    public const string CONFIG_FILE_RESOURCES_PATH = "kessa_data";

    public static readonly string[] MANIFEST_TOKEN_KEY = ["manifest", "token"];
    public static readonly string[] MANIFEST_VERSION_ID_KEY = ["manifest", "version_id"];

    static KessaTumboManifestConfiguration? _instance;

    /// <summary>
    /// This list is the serialized form and the dictionary below serves the lookups, so a change
    /// has to reach both.
    /// </summary>
    [JsonProperty] readonly List<ConfigEntry> _configData = [];
    readonly Dictionary<string, string> _runtimeConfigData = [];

    [JsonProperty] public int PluginManifestHash { get; private set; }

    /// <summary>Null in a build that ships no manifest.</summary>
    public static KessaTumboManifestConfiguration? Instance
    {
        get
        {
            Initialise();
            return _instance;
        }
    }

    public static string? ManifestToken => TryGetString(out var token, MANIFEST_TOKEN_KEY) ? token : null;

    public static void Initialise()
    {
        // A missing resource leaves the instance null, so the next access looks for it again.
        if (_instance is not null || Resources.Text(CONFIG_FILE_RESOURCES_PATH) is not { } json)
            return;
        // JSON that holds just null deserializes to null, which becomes an empty manifest here.
        _instance = JsonConvert.DeserializeObject<KessaTumboManifestConfiguration>(json) ?? new();
        // The indexer lets the last of several entries with one path win, where Add would throw.
        foreach (var entry in _instance._configData)
            _instance._runtimeConfigData[entry.path] = entry.value;
    }

    public static bool TryGetString([NotNullWhen(true)] out string? data, params string[] path)
    {
        // Without a manifest the && stops before TryGetValue can assign the out parameter, so it
        // needs a value here.
        data = "";
        return Instance is { } manifest && manifest._runtimeConfigData.TryGetValue(Join(path), out data);
    }

    public static bool TryGetBool(out bool data, params string[] path)
    {
        TryGetString(out var text, path);
        // A missing entry and an unreadable one both return false with data set to false. "True"
        // parses in any casing, "1" does not.
        return bool.TryParse(text, out data);
    }

    public static bool TryGetInt(out int data, params string[] path)
    {
        TryGetString(out var text, path);
        // The invariant culture keeps the result independent of the device's language. "1.5" and
        // "1,000" are rejected.
        return int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out data);
    }

    public void SetEntry(string value, params string[] path)
    {
        var key = Join(path);
        // Removes earlier entries for this path, so the list holds it once.
        _configData.RemoveAll(entry => entry.path == key);
        _configData.Add(new ConfigEntry(key, value));
        _runtimeConfigData[key] = value;
    }

    static string Join(string[] path) => string.Join('.', path);

    [OnLoad(LoadPhase.Reset)]
    static void Reset() => _instance = null;

    sealed record ConfigEntry(string path, string value);
}
