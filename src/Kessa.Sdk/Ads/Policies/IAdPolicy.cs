using KessaGames.KessaTumbo;
using static System.FormattableString;

namespace Kessa.Sdk.Ads;

/// <summary>One condition for preloading or showing an ad.</summary>
public interface IAdPolicy
{
    string Description { get; }

    bool IsAdAllowed(IGameState gameState);
}

/// <summary>Switches a format on or off.</summary>
public sealed record FeatureTogglePolicy(bool Enabled) : IAdPolicy
{
    public string Description => "Ad is disabled";

    public bool IsAdAllowed(IGameState gameState) => Enabled;
}

/// <summary>No ads in the first moments after the launch.</summary>
public sealed record GameStartupDelayPolicy(TimeSpan Delay) : IAdPolicy
{
    public string Description => Invariant($"Game startup delay ({Delay:g})");

    public bool IsAdAllowed(IGameState gameState) => gameState.GameClock.TimeSinceStartup >= Delay;
}

/// <summary>No ads in the first levels after the launch.</summary>
public sealed record XLevelsCompletedPolicy(int LevelsToComplete) : IAdPolicy
{
    public string Description => Invariant($"Level startup delay ({LevelsToComplete})");

    public bool IsAdAllowed(IGameState gameState) => gameState.LevelCompletedCount >= LevelsToComplete;
}

/// <summary>A pause in time after each ad of a format.</summary>
public sealed record TimeSinceLastAdPolicy(AdType AdType, TimeSpan DelayDuration) : IAdPolicy
{
    public string Description => Invariant($"Cannot show {DelayDuration.TotalSeconds} seconds after {AdType}.");

    public bool IsAdAllowed(IGameState gameState) =>
        !gameState.TryGetLastImpressionGameSnapshot(AdType, out var last)
        || gameState.GameClock.TimeSinceStartup - last.TimeSinceGameLaunch >= DelayDuration;
}

/// <summary>A pause in levels after each ad of a format.</summary>
public sealed record LevelsSinceLastAdPolicy(AdType AdType, int LevelsToComplete) : IAdPolicy
{
    public string Description => Invariant($"Complete {LevelsToComplete} levels since last {AdType} impression");

    public bool IsAdAllowed(IGameState gameState) =>
        !gameState.TryGetLastImpressionGameSnapshot(AdType, out var last)
        || gameState.LevelCompletedCount - last.LevelsCompleted >= LevelsToComplete;
}

/// <summary>A pause after every so many ads of a format.</summary>
public sealed record CooldownOnXImpressionsPolicy(AdType AdType, int ImpressionsToCooldown, TimeSpan CooldownDuration) : IAdPolicy
{
    public string Description => Invariant($"Cooldown every {ImpressionsToCooldown} {AdType} ({CooldownDuration:g})");

    public bool IsAdAllowed(IGameState gameState) =>
        ImpressionsToCooldown == 0
        || !gameState.TryGetLastImpressionGameSnapshot(AdType, out var last)
        || gameState.GetAdImpressionCount(AdType) % ImpressionsToCooldown != 0
        || gameState.GameClock.TimeSinceStartup - last.TimeSinceGameLaunch > CooldownDuration;
}
