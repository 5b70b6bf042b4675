/*
 * Turns a sound name into one of the Sound fields and plays it while sound is switched on. PlaySFX
 * asks SharedClip first and plays its result on this controller's channel; otherwise it asks
 * OverlappingClip and plays without a channel. A name that neither knows is silent.
 */
namespace Mirelo.Game;

/// <summary>Plays the sound effects by name.</summary>
public sealed class AudioController : PersistentSingleton<AudioController>
{
    public Sound cardSpin = null!;
    public Sound cardKeep = null!;
    public Sound badGate = null!;
    public Sound cash = null!;
    public Sound gem = null!;
    public Sound battleDeckDraw = null!;
    public Sound battleCardMerge = null!;
    public Sound battleHit = null!;
    public Sound fightStart = null!;
    public Sound fightSpawn = null!;
    public Sound fightHit = null!;
    public Sound glassBreak = null!;

    public void PlaySFX(string sfx)
    {
        if (!GameManager.instance.isSoundOn)
            return;
        // The pattern also fails for a known name whose field is null, so a clip that was not
        // assigned plays nothing.
        if (SharedClip(sfx) is { } shared)
            Audio.Play(shared, channel: this);
        else if (OverlappingClip(sfx) is { } overlapping)
            Audio.Play(overlapping);
    }

    Sound? SharedClip(string sfx) => sfx switch
    {
        Sfx.CardSpin => cardSpin,
        Sfx.CardKeep => cardKeep,
        Sfx.BadGate => badGate,
        Sfx.Cash => cash,
        Sfx.Gem => gem,
        Sfx.BattleCardMerge => battleCardMerge,
        Sfx.BattleHit => battleHit,
        Sfx.FightStart => fightStart,
        _ => null,
    };

    /// <summary>
    /// A name listed in both switches would play as shared, since this one is asked second.
    /// </summary>
    Sound? OverlappingClip(string sfx) => sfx switch
    {
        Sfx.BattleDeckDraw => battleDeckDraw,
        Sfx.FightSpawn => fightSpawn,
        Sfx.FightHit => fightHit,
        Sfx.GlassBreak => glassBreak,
        _ => null,
    };
}
