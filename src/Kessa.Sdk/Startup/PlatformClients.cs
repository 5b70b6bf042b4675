namespace Kessa.Sdk.Startup;

/// <summary>Where the SDK finds its clients of outside services. The app's platform layer installs them at load time.</summary>
public static class PlatformClients
{
    static readonly Dictionary<Type, object> Clients = [];

    public static void Install<T>(T client) where T : class => Clients[typeof(T)] = client;

    public static T Get<T>() where T : class => Clients.GetValueOrDefault(typeof(T)) as T
        ?? throw new InvalidOperationException($"This build has no {typeof(T).Name}.");

    [OnLoad(LoadPhase.Reset)]
    static void Reset() => Clients.Clear();
}
