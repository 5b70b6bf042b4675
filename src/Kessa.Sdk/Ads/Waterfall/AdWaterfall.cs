using Engine;
using Kessa.Sdk.Configuration;
using Kessa.Sdk.Logging;

namespace Kessa.Sdk.Ads;

/// <summary>Finds an ad unit that loads.</summary>
public interface IAdWaterfall
{
    int FailedWaterfallAttempts { get; }
    bool IsInProgress { get; }

    /// <summary>The unit that loaded, or null.</summary>
    Task<AdPlacementConfig?> LoadAd(CancellationToken cancellationToken);
}

/// <summary>Tries a format's units in order, pass after pass, and gives up for the run after too many empty passes.</summary>
public sealed class AdWaterfall<T>(Func<string, Task<bool>> adLoader, IConfigHandle<T> configHandle, ILogger logger)
    : IAdWaterfall where T : AdWaterfallConfig
{
    readonly Func<string, Task<bool>> _adLoader = adLoader ?? throw new ArgumentNullException(nameof(adLoader));
    int _adLoadInProgress;

    public int FailedWaterfallAttempts { get; private set; }

    public bool IsInProgress => _adLoadInProgress > 0;

    int MaxAttempts => configHandle.Config.MaxWaterfallAttempts;

    public async Task<AdPlacementConfig?> LoadAd(CancellationToken cancellationToken)
    {
        configHandle.UpdateConfig();
        _adLoadInProgress++;
        try
        {
            // A cancelled load must not go on to spend the passes that the run has left.
            for (var pass = 0; pass < MaxAttempts && !cancellationToken.IsCancellationRequested; pass++)
            {
                if (await RunPass(cancellationToken) is { } unit)
                    return unit;
            }

            return null;
        }
        finally
        {
            _adLoadInProgress--;
        }
    }

    async Task<AdPlacementConfig?> RunPass(CancellationToken cancellationToken)
    {
        if (FailedWaterfallAttempts >= MaxAttempts)
            return null;

        var unit = await FindUnit(configHandle.Config, cancellationToken);
        FailedWaterfallAttempts = unit is null ? FailedWaterfallAttempts + 1 : 0;
        if (FailedWaterfallAttempts == MaxAttempts)
            logger.LogWarning($"{typeof(T).Name}: no ad in {MaxAttempts} passes in a row. No more are loaded in this run.");
        return unit;
    }

    async Task<AdPlacementConfig?> FindUnit(T config, CancellationToken cancellationToken)
    {
        try
        {
            foreach (var unit in config.Ads)
            {
                if (await _adLoader(unit.AdUnitId))
                    return unit;
            }

            var last = config.Ads.Last();
            for (var attempt = 0; attempt < config.ExtraLoadAttempts; attempt++)
            {
                var milliseconds = (int)config.ExtraLoadDelay.GetExponentialGrowth(attempt);
                await Clock.Delay(TimeSpan.FromMilliseconds(milliseconds), cancellationToken);
                if (await _adLoader(last.AdUnitId))
                    return last;
            }
        }
        catch (Exception exception)
        {
            logger.LogError(exception, null);
        }

        return null;
    }
}
