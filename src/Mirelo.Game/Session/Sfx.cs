/*
 * Gives callers constants in place of typed-out sound names, so that a slip in a name fails to
 * compile.
 */
namespace Mirelo.Game;

/// <summary>The names that <see cref="AudioController.PlaySFX"/> knows.</summary>
public static class Sfx
{
    public const string CardSpin = "card spin";
    public const string CardKeep = "card keep";
    public const string BadGate = "bad gate";
    /// <summary>
    /// Capitals and the "SFX" ending vary from name to name; change a text only together with the
    /// name that PlaySFX looks up.
    /// </summary>
    public const string Cash = "Cash SFX";
    public const string Gem = "Gem SFX";
    public const string BattleDeckDraw = "Battle Deck Drawing";
    public const string BattleCardMerge = "Battle Card Merge";
    public const string BattleHit = "Battle Hit";
    public const string FightStart = "Fight Start";
    public const string FightSpawn = "Fight Spawn";
    public const string FightHit = "Fight Hit";
    public const string GlassBreak = "Glass Break";
}
