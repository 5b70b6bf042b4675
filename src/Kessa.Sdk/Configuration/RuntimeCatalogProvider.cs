using Kessa.Sdk.Foundation;
using Kessa.Sdk.Logging;

namespace Kessa.Sdk.Configuration;

/// <summary>Where the catalog's text comes from.</summary>
public interface ICatalogProvider
{
    string? GetCatalog();
}

/// <summary>Reads the catalog that ships in the streaming assets.</summary>
public sealed class RuntimeCatalogProvider(ILogger logger, IFileSystem fileSystem) : ICatalogProvider
{
    public const string ConfigCatalogFilePath = "Kessa/Configuration/Catalog.json";

    public string? GetCatalog()
    {
        if (fileSystem.FileExists(ConfigCatalogFilePath, TargetDirectory.StreamingAssets))
            return fileSystem.ReadTextFile(ConfigCatalogFilePath, TargetDirectory.StreamingAssets);

        logger.LogWarning("ConfigCatalog.json not found.");
        return null;
    }
}
