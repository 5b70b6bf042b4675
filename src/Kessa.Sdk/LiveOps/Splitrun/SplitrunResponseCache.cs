/*
 * Stores the last response as JSON in one persistent file, so that the next launch has values
 * before the server answers. SplitrunClient calls Load when it initializes and Save after each
 * answer it accepts. File and JSON failures are logged and not passed on: Load then gives null,
 * and the client turns to the default response.
 */
using Kessa.Sdk.Foundation;
using Kessa.Sdk.Logging;
using Newtonsoft.Json;

namespace Kessa.Sdk.Splitrun;

/// <summary>Keeps the last response for the next launch.</summary>
public interface ISplitrunResponseCache
{
    Task Save(SplitrunResponseData data);

    Task<SplitrunResponseData?> Load();
}

/// <summary>The cache as one file. A file that cannot be read is logged and counts as none.</summary>
public sealed class SplitrunResponseCache(IFileSystem fileSystem, ILogger logger) : ISplitrunResponseCache
{
    public const string CacheFilePath = "split-run/remote-config-cache.json";

    /// <summary>
    /// Static, so that a read and a write never overlap even when they come from two instances.
    /// </summary>
    static readonly SemaphoreSlim FileLock = new(1);

    public async Task<SplitrunResponseData?> Load()
    {
        // A first launch has no file, which is no error.
        if (!fileSystem.FileExists(CacheFilePath, TargetDirectory.Persistent))
            return null;

        await FileLock.WaitAsync().ConfigureAwait(false);
        try
        {
            var text = await fileSystem.ReadTextFileAsync(CacheFilePath, TargetDirectory.Persistent).ConfigureAwait(false);
            return SdkJson.Parse<SplitrunResponseData>(text);
        }
        catch (FileOperationException failure)
        {
            // The file can vanish between the check above and the read. That counts as no cache
            // and is not logged.
            if (failure.Error != FileOperationError.FileNotFound)
                logger.LogError($"Failed to read SplitrunConfig  cache. {failure.Message}");
        }
        catch (Exception failure)
        {
            logger.LogError($"Failed to deserialize SplitrunConfig cache. {failure.GetType().Name} {failure.Message}");
        }
        finally
        {
            FileLock.Release();
        }
        return null;
    }

    public async Task Save(SplitrunResponseData data)
    {
        await FileLock.WaitAsync().ConfigureAwait(false);
        try
        {
            var text = JsonConvert.SerializeObject(data);
            await fileSystem.WriteTextFileAsync(CacheFilePath, TargetDirectory.Persistent, text, twoStep: true)
                .ConfigureAwait(false);
        }
        catch (JsonException failure)
        {
            logger.LogError($"Failed to serialize SplitrunConfig. {failure.GetType().Name} {failure.Message}");
        }
        catch (FileOperationException failure)
        {
            // A failed write costs only the next launch: the client has already put the response
            // in memory.
            logger.LogError($"Failed to save SplitrunConfig to cache. {failure.Message}");
        }
        finally
        {
            FileLock.Release();
        }
    }
}
