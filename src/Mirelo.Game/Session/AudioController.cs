namespace Mirelo.Game;

/// <summary>Plays the sound effects by name. Most share one source and cut each other off; a few overlap.</summary>
public sealed class AudioController : PersistentSingleton<AudioController>
{
    public AudioSource sfxSource = null!;
    public AudioClip cardSpin = null!;
    public AudioClip cardKeep = null!;
    public AudioClip badGate = null!;
    public AudioClip cash = null!;
    public AudioClip gem = null!;
    public AudioClip battleDeckDraw = null!;
    public AudioClip battleCardMerge = null!;
    public AudioClip battleHit = null!;
    public AudioClip fightStart = null!;
    public AudioClip fightSpawn = null!;
    public AudioClip fightHit = null!;
    public AudioClip glassBreak = null!;

    public void PlaySFX(string sfx)
    {
        if (!GameManager.instance.isSoundOn)
            return;
        if (SharedClip(sfx) is { } shared)
        {
            sfxSource.Clip = shared;
            sfxSource.Play();
        }
        else if (OverlappingClip(sfx) is { } overlapping)
        {
            Audio.PlayOneShot(overlapping);
        }
    }

    AudioClip? SharedClip(string sfx) => sfx switch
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

    AudioClip? OverlappingClip(string sfx) => sfx switch
    {
        Sfx.BattleDeckDraw => battleDeckDraw,
        Sfx.FightSpawn => fightSpawn,
        Sfx.FightHit => fightHit,
        Sfx.GlassBreak => glassBreak,
        _ => null,
    };
}
