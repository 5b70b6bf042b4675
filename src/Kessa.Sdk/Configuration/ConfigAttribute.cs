namespace Kessa.Sdk.Configuration;

/// <summary>Makes a class a configuration record: its initial values are the defaults, the catalog holds the rest.</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class ConfigAttribute(string id) : Attribute
{
    /// <summary>The record's key in the catalog. The other members only describe the record to tools.</summary>
    public string Id { get; } = id;

    public bool IsReadOnly { get; set; }
    public bool CanCreateManually { get; set; } = true;
    public string? ProjectSettingsTabPath { get; set; }
}
