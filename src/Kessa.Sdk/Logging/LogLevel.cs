namespace Kessa.Sdk.Logging;

/// <summary>How much one message matters.</summary>
public enum LogLevel
{
    Trace = 0,
    Info = 1000,
    Warning = 2000,
    Error = 3000,
}
