namespace Kessa.Sdk.Logging;

/// <summary>A place where messages end up. Every implementation in the application is found and used.</summary>
public interface ILogOutput
{
    void Initialize();

    /// <summary>Takes one batch, on a worker thread.</summary>
    void Push(IEnumerable<LogMessage> messages);
}

/// <summary>An output can no longer be used, and is to be removed.</summary>
public sealed class LogOutputUnusableException(string message) : Exception(message);

/// <summary>An output failed on one batch, and can take the next.</summary>
public sealed class LogMessageProcessingException(string message) : Exception(message);
