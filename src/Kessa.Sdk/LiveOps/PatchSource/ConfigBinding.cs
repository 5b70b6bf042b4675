using Kessa.Sdk.Configuration;

namespace Kessa.Sdk.ZarnikConfiguration;

/// <summary>Lets a remote parameter set one property of a configuration record.</summary>
public sealed class ConfigBinding
{
    public string SplitrunVariableName { get; set; } = "";
    public string ConfigId { get; set; } = "";

    /// <summary>Empty for the whole record.</summary>
    public string? ConfigPropertyPath { get; set; }

    public PropertyPath PropertyPath => PropertyPath.Parse(ConfigPropertyPath);
    public bool IsValidPropertyPath => PropertyPath.TryParse(ConfigPropertyPath, out _);
    public bool IsValid => !string.IsNullOrEmpty(SplitrunVariableName) && !string.IsNullOrEmpty(ConfigId) && IsValidPropertyPath;
}
