using Engine;

namespace Kessa.Sdk.MetaSystems;

/// <summary>How the game tells the ready-made packages which level the player is on.</summary>
public interface IGameInfo : IDisposable
{
    event Action<int>? CurrentLevelChanged;

    int CurrentLevel { get; }
    bool AutoTriggerCurrentLevelChangedEvent { get; set; }

    void Initialize();
    void OnEnteredLevel();
}

/// <summary>A game derives from this. It either watches its level itself, or has <see cref="OnEnteredLevel"/> called.</summary>
public abstract class GameInfoBase : IGameInfo
{
    public bool autoTriggerCurrentLevelChanged = true;

    public virtual event Action<int>? CurrentLevelChanged;

    public abstract int CurrentLevel { get; }

    public virtual bool AutoTriggerCurrentLevelChangedEvent
    {
        get => autoTriggerCurrentLevelChanged;
        set => autoTriggerCurrentLevelChanged = value;
    }

    public virtual void Initialize() { }

    public virtual void Dispose() { }

    public virtual void OnEnteredLevel()
    {
        if (!autoTriggerCurrentLevelChanged)
            TriggerCurrentLevelChanged();
    }

    protected void TriggerCurrentLevelChanged() => Guard.Raise(CurrentLevelChanged, CurrentLevel);
}
