using System.Buffers.Binary;
using System.Security.Cryptography;
using System.Text;
using System.Text.RegularExpressions;
using Kessa.Sdk.Configuration;
using Kessa.Sdk.Foundation;
using Kessa.Sdk.Logging;

namespace Kessa.Sdk.Analytics;

/// <summary>Decides which events an install reports, by comparing their sampling rates with the install's one draw.</summary>
public sealed class EventSampler<TConfig>(IConfigHandle<TConfig> handle, string installId)
    where TConfig : EventSamplingConfig, new()
{
    // The patterns come from the server and are matched on the main thread.
    static readonly TimeSpan PatternTimeout = TimeSpan.FromMilliseconds(50);

    readonly double _draw = DrawFor(installId);
    readonly Dictionary<string, bool> _decisions = [];
    readonly HashSet<string> _unusablePatterns = [];

    public bool IsEventDiscarded(string? eventName)
    {
        var config = handle.Config;
        if (ApplicationInfo.IsEditor && config.DisableSamplingInEditor)
            return false;
        if (eventName is null)
            return true;
        if (!_decisions.TryGetValue(eventName, out var discarded))
        {
            var rule = config.Overrides?.FirstOrDefault(rule => Matches(rule?.EventMatchRegex, eventName));
            discarded = _decisions[eventName] = (rule?.Sampling ?? config.DefaultSampling) < _draw;
        }

        return discarded;
    }

    /// <summary>A number between 0 and 1, exclusive. The runtime's own text hash would differ from launch to launch.</summary>
    static double DrawFor(string installId)
    {
        var seed = BinaryPrimitives.ReadUInt32LittleEndian(SHA256.HashData(Encoding.UTF8.GetBytes(installId)));
        return (seed + 0.5) / (uint.MaxValue + 1.0);
    }

    bool Matches(string? pattern, string eventName)
    {
        if (pattern is null || _unusablePatterns.Contains(pattern))
            return false;
        try
        {
            return Regex.IsMatch(eventName, pattern, RegexOptions.CultureInvariant, PatternTimeout);
        }
        catch (Exception exception) when (exception is ArgumentException or RegexMatchTimeoutException)
        {
            _unusablePatterns.Add(pattern);
            LoggerFactory.Create(this).LogWarning($"Skipping the sampling pattern '{pattern}'. {exception.Message}");
            return false;
        }
    }
}
