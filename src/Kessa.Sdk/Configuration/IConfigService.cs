namespace Kessa.Sdk.Configuration;

/// <summary>Serves configuration records from a catalog that patches keep up to date.</summary>
public interface IConfigService
{
    bool IsInitialized { get; }

    Task Initialize();

    void Deinitialize();

    IConfigHandle<T> GetHandle<T>() where T : class;

    void RequestCatalogUpdate();
}
