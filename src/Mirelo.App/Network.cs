using System.Diagnostics;
using System.Net.NetworkInformation;

namespace Mirelo.App;

/// <summary>Decides whether the device counts as online.</summary>
static class Network
{
    // Asking the system takes milliseconds, and the game asks every frame while it waits for a connection.
    static readonly TimeSpan AnswerLife = TimeSpan.FromSeconds(2);

    /// <summary>The machine's network matters only when one of the services lies beyond it.</summary>
    public static Func<bool> ReachabilityOf(params Uri?[] services)
    {
        if (services.All(service => service is null || service.IsLoopback))
            return () => true;

        var (isOnline, asked) = (NetworkInterface.GetIsNetworkAvailable(), Stopwatch.GetTimestamp());
        return () =>
        {
            if (Stopwatch.GetElapsedTime(asked) > AnswerLife)
                (isOnline, asked) = (NetworkInterface.GetIsNetworkAvailable(), Stopwatch.GetTimestamp());
            return isOnline;
        };
    }
}
