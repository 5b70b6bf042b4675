namespace Kessa.Sdk.Configuration;

/// <summary>A handle was asked for before <see cref="Config.Initialize"/> or after the application quit.</summary>
public sealed class ConfigNotInitializedException()
    : InvalidOperationException("Configuration has not been initialized. Call 'Config.Initialize' before accessing Config.");

/// <summary>A type was used as a configuration record and cannot be one.</summary>
public sealed class InvalidConfigTypeException(Type type, string reason)
    : Exception($"Type {type} is an invalid config type. {reason}");
