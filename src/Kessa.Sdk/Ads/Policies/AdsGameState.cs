using KessaGames.KessaTumbo;

namespace Kessa.Sdk.Ads;

/// <summary>What the ad policies know of this run of the game.</summary>
public interface IGameState
{
    bool IsFirstGameSession { get; }
    IGameClock GameClock { get; }
    int LevelCompletedCount { get; }

    bool TryGetLastImpressionGameSnapshot(AdType adType, out GameSessionSnapshot snapshot);
    int GetAdImpressionCount(AdType adType);
}

/// <summary>How far the run had got at some moment.</summary>
public readonly record struct GameSessionSnapshot(int LevelsCompleted, TimeSpan TimeSinceGameLaunch);

/// <summary>The levels and impressions of this run; nothing of it is stored.</summary>
public sealed class AdsGameState(IGameClock gameClock, bool isFirstGameSession) : IGameState
{
    readonly Dictionary<AdType, int> _impressionCount = [];
    readonly Dictionary<AdType, GameSessionSnapshot> _lastImpressionSessionSnapshot = [];

    public bool IsFirstGameSession => isFirstGameSession;
    public IGameClock GameClock => gameClock;
    public int LevelCompletedCount { get; set; }

    public bool TryGetLastImpressionGameSnapshot(AdType adType, out GameSessionSnapshot snapshot) =>
        _lastImpressionSessionSnapshot.TryGetValue(adType, out snapshot);

    public int GetAdImpressionCount(AdType adType) => _impressionCount.GetValueOrDefault(adType);

    public void RecordImpression(AdType adType)
    {
        _lastImpressionSessionSnapshot[adType] = new GameSessionSnapshot(LevelCompletedCount, gameClock.TimeSinceStartup);
        _impressionCount[adType] = GetAdImpressionCount(adType) + 1;
    }
}
