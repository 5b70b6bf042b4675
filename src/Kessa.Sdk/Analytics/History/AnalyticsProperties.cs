/*
 * Keeps the player's properties as text and checks each change before applying it. Set converts
 * the value, asks FindFault for the first broken rule, and then logs it, removes the property or
 * stores it. Changes stay in memory until the owning database is saved.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using Kessa.Sdk.Logging;
using Newtonsoft.Json;

namespace Kessa.Sdk.Analytics;

/// <summary>The properties that the game attaches to its player, which go out with every event.</summary>
public sealed class AnalyticsProperties
{
    /// <summary>
    /// The field is private, so the attribute is what gets it into the saved JSON.
    /// </summary>
    [JsonProperty] readonly Dictionary<string, string> _properties = [];
    readonly AnalyticsPropertiesConfig _config = new();

    [JsonIgnore] public IReadOnlyDictionary<string, string> Properties => _properties;

    /// <summary>Sets a property, or removes it when the value is null. An invalid one is logged and refused.</summary>
    public void Set(string name, object? value)
    {
        // The invariant culture keeps 1.5 as "1.5" whatever the device's language.
        var text = value is null ? null : Convert.ToString(value, CultureInfo.InvariantCulture);
        if (FindFault(name, text) is { } fault)
            LoggerFactory.Create(this).LogError(fault);
        else if (text is null)
            _properties.Remove(name);
        else
            _properties[name] = text;
    }

    string? FindFault(string name, string? value)
    {
        // Must come first, since the later checks use the name's length and characters. Removals
        // pass through the name checks too.
        if (string.IsNullOrEmpty(name))
            return "The name of the property can't be null or empty string.";
        if (Exceeds(name.Length, _config.propertyNameMaxLength))
            return $"The name of the property can't be more than {_config.propertyNameMaxLength} characters long.";
        if (value is not null && Exceeds(value.Length, _config.propertyValueMaxLength))
            return $"The value of the property can't be more than {_config.propertyValueMaxLength} characters long.";
        if (_config.blacklistedNamePrefixes.Any(prefix => name.StartsWith(prefix, StringComparison.Ordinal)))
            return $"The prefix of property {name} is reserved and can't be used.";
        if (!Regex.IsMatch(name, _config.validPropertyNameRegex))
            return "The name of the property must match regex: " + _config.validPropertyNameRegex;
        // Only a new name can hit the limit. With 25 stored, a 26th is refused, but replacing or
        // removing one still works.
        if (value is not null && !_properties.ContainsKey(name) && Exceeds(_properties.Count + 1, _config.propertiesMaxCount))
        {
            return $"The property limit has been reached. You can only set up to {_properties.Count} properties. " +
                "To delete a property, set its value to null.";
        }

        return null;
    }

    /// <summary>
    /// Reaching the limit is allowed: a name of 24 characters passes and one of 25 does not.
    /// </summary>
    static bool Exceeds(int amount, int limit) => limit != AnalyticsPropertiesConfig.Unlimited && amount > limit;
}
