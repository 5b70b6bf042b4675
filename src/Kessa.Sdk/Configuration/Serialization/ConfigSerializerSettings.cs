using Engine;
using Kessa.Sdk.Foundation;
using Newtonsoft.Json;
using ErrorEventArgs = Newtonsoft.Json.Serialization.ErrorEventArgs;

namespace Kessa.Sdk.Configuration;

/// <summary>The settings by which every record is read and written.</summary>
public static class ConfigSerializerSettings
{
    const string WrongCallbackText =
        "must have a single parameter of type 'System.Runtime.Serialization.StreamingContext'";

    // Kept across launches: the resolver's contracts are costly to build and never change.
    static readonly ConfigContractResolver Resolver = new();

    public static JsonSerializerSettings JsonSerializerSettings
    {
        get
        {
            var settings = SdkJson.CreateSettings();
            settings.ContractResolver = Resolver;
            settings.Error = HandleSerializationError;
            settings.Converters = [.. SerializationExtensions.JsonConverters];
            return settings;
        }
    }

    /// <summary>A value that does not fit is skipped and its member keeps its default; faulty code is not hidden.</summary>
    public static void HandleSerializationError(object? sender, ErrorEventArgs args)
    {
        var context = args.ErrorContext;
        if (!context.Error.Message.Contains(WrongCallbackText))
            context.Handled = true;
        else if (args.CurrentObject == context.OriginalObject)
            Log.Exception(context.Error);
    }
}
