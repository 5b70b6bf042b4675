/*
 * Finds the ILogOutput implementations by reflection, creates each with the configuration
 * arguments its constructor takes, and gives them to one FilteredLogStream. Loggers from Create
 * can be used before Initialize, since the stream holds their messages until then.
 */
using System.Reflection;
using Engine;
using Kessa.Sdk.Configuration;
using Kessa.Sdk.Foundation;

namespace Kessa.Sdk.Logging;

/// <summary>The real factory: all its loggers feed one filtered stream.</summary>
public sealed class StreamLoggerFactory : ILoggerFactory
{
    readonly FilteredLogStream _filteredLogStream;
    readonly IConfigService _configService;

    public StreamLoggerFactory(IConfigService? configService)
    {
        ArgumentNullException.ThrowIfNull(configService);
        _configService = configService;
        var configHandle = configService.GetHandle<LoggerConfig>();
        // The query is lazy and runs inside the stream's constructor, so _configService must be
        // set before. OfType drops the nulls of outputs that could not be created.
        var outputs = ReflectionUtility.GetImplementingTypes<ILogOutput>().Select(TryCreateOutput).OfType<ILogOutput>();
        _filteredLogStream = new FilteredLogStream(configHandle, outputs);
    }

    public void Initialize() => _filteredLogStream.Initialize();

    public ILogger Create(string? category) => new StreamLogger(_filteredLogStream, category);

    /// <summary>Returns once everything logged so far has reached the outputs.</summary>
    public void Flush() => _filteredLogStream.Flush();

    object? TryCreateOutput(Type type)
    {
        try
        {
            return ReflectionUtility.CreateInstance(type, ArgumentsFor(type));
        }
        catch (Exception exception)
        {
            // Goes to the engine's log, because the stream is still being built. One failing
            // output does not stop the others.
            Log.Error($"Failed to create log output of type {type.FullName}.\n{exception}");
            return null;
        }
    }

    /// <summary>An output may ask for the configuration service, for any number of handles, or for nothing.</summary>
    object?[] ArgumentsFor(Type outputType)
    {
        if (outputType.GetConstructor([typeof(IConfigService)]) is not null)
            return [_configService];

        // All is true for an empty parameter list, so a parameterless constructor qualifies, but
        // the longest list wins: two handles beat one. Without a qualifying constructor the result
        // is an empty argument list.
        var handleParameters = outputType.GetConstructors()
            .Select(constructor => constructor.GetParameters())
            .Where(parameters => parameters.All(parameter => parameter.ParameterType.IsConstructedFrom(typeof(IConfigHandle<>))))
            .MaxBy(parameters => parameters.Length);
        return [.. (handleParameters ?? []).Select(HandleFor)];
    }

    /// <summary>
    /// The configuration type is known only at run time: a parameter of type
    /// IConfigHandle&lt;LoggerConfig&gt; leads to a call of GetHandle&lt;LoggerConfig&gt;().
    /// </summary>
    object? HandleFor(ParameterInfo parameter) => typeof(IConfigService)
        .GetMethod(nameof(IConfigService.GetHandle))!
        .MakeGenericMethod(parameter.ParameterType.GetGenericArguments())
        .Invoke(_configService, null);
}
