using System.Diagnostics;
using Engine;

namespace Kessa.Sdk.Logging;

/// <summary>One message on its way to the outputs.</summary>
/// <param name="SourceCategories">The logger's category and its parents, most specific first.</param>
/// <param name="Context">The scene object or component that the message is about.</param>
public sealed record LogMessage(
    string? Message, LogLevel Level, IReadOnlyList<string> SourceCategories, object? Context = null, Exception? Exception = null)
{
    public DateTime Timestamp { get; } = Clock.Provider.GetUtcNow().UtcDateTime;
    public StackTrace? StackTrace { get; set; }
}
