namespace Kessa.Sdk.Configuration;

/// <summary>Holds a record, announces a newer one, and switches to it only when its owner says so.</summary>
/// <remarks>Keep the handle in a field: the service holds it weakly. Records are shared, so treat them as read-only.</remarks>
public interface IConfigHandle<out T>
{
    event Action? UpdateAvailable;

    T Config { get; }

    void UpdateConfig();
}

/// <summary>The service's side of a handle.</summary>
public interface INotifyConfigChanged
{
    void NotifyConfigChange(object? newConfig);
}
