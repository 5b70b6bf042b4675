namespace Kessa.Sdk.Logging;

/// <summary>Keeps or discards a message by the most specific category that has a rule.</summary>
public sealed class LogFilter
{
    public LogLevels DefaultAllowedLogLevels { get; set; } = LogLevels.Everything;
    public Dictionary<string, LogLevels> CategorySpecificFilters { get; set; } = [];

    public bool IsDiscarded(LogMessage message)
    {
        foreach (var category in message.SourceCategories)
        {
            if (CategorySpecificFilters.TryGetValue(category, out var allowed))
                return !allowed.Includes(message.Level);
        }
        return !DefaultAllowedLogLevels.Includes(message.Level);
    }
}
