namespace Kessa.Sdk.Logging;

/// <summary>Takes the messages of many loggers.</summary>
public interface ILogStream
{
    void Log(LogMessage message);
}

/// <summary>Stamps messages with its category and passes them to a stream.</summary>
public sealed class StreamLogger(ILogStream logStream, string? category) : ILogger
{
    /// <summary>For A.B.C: A.B.C, A.B and A.</summary>
    public IReadOnlyList<string> SourceCategories { get; } = WithParents(category);

    [LoggerMethod]
    public void Log(LogLevel level, string? message, object? context, Exception? exception) =>
        logStream.Log(new LogMessage(message, level, SourceCategories, context, exception));

    static List<string> WithParents(string? category)
    {
        List<string> categories = [];
        while (category is not null)
        {
            categories.Add(category);
            var lastDot = category.LastIndexOf('.');
            category = lastDot < 0 ? null : category[..lastDot];
        }
        return categories;
    }
}
