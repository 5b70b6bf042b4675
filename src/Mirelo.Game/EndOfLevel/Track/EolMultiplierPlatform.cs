/*
 * Runs what happens on one step of the multiplier track, from its label and tint to the end of the
 * fight on it. The spawner sets multiplierValue right after spawning, and OnStart turns it into
 * the text, the colour and the best-score marker. Land is reached by a collision with the flying
 * boss, or from the spawner when the boss has missed the track. It stops the boss, starts
 * ReturnToPlayer to close the fight after a pause, and records the score last.
 */
using System.Collections;
using System.Globalization;

namespace Mirelo.Game;

/// <summary>One numbered platform of the multiplier track, on which the boss may land.</summary>
public sealed class EolMultiplierPlatform : Component
{
    const float GroundHitHeight = 0.05f;

    public float multiplierValue;
    public WorldLabel multiplierValueText = null!;
    public SceneObject _bestScoreObject = null!;
    public MeshRenderer platformMeshRenderer = null!;
    public float colorMultiplier = 0.05f;
    public Animation platformAnimation = null!;
    public Template groundHit = null!;
    public List<ParticleSystem> confetti = [];

    static GameManager Game => GameManager.instance;

    static bool HasClearerTiers => Game.eol_final_jump_clearer_tiers_enabled;

    static float SavedBestScore => SaveManager.instance.activeSave.playerSaveData.bestEolScore;

    public IEnumerator ReturnToPlayer()
    {
        yield return Wait.Seconds(3);
        // A triggered chest card takes over here: its screen opens, and this routine runs neither
        // the return to the hand nor EndFight.
        var card = CardController.instance;
        if (card.chestCardTriggered)
        {
            card.chestCardScreen.SetActive(true);
            yield break;
        }

        FightView.ReturnToHand();
        Run(card.EndFight(hasWon: true));
    }

    internal void Land(EolFightingController boss)
    {
        var rig = CameraHolder.instance;
        Clock.Scale = 1;
        AudioController.instance.PlaySFX(Sfx.BattleCardMerge);
        VariablesExtensions.HapticFeedback(HapticPreset.HeavyImpact);
        rig.CameraShake(0.5f, 0.75f);

        boss.Body.IsKinematic = true;
        boss.MainCharacterAnimator(FightClips.Lost, isTrigger: true);
        confetti.ForEach(effect => effect.Play());
        platformAnimation.Play();
        FightView.Show(FightView.Landing);
        Run(ReturnToPlayer());

        groundHit.Spawn(new Vector3(0, GroundHitHeight, boss.mainCharacter.Position.Z), parent: Owner);
        rig.windSpeed.Stop();
        if (HasClearerTiers)
            rig.CameraNewEolFinishBehaviour();
        RecordScore();
    }

    protected override void OnCreate()
    {
        platformAnimation = Owner.Get<Animation>();
        _bestScoreObject.SetActive(false);
    }

    protected override void OnStart()
    {
        // One decimal hides the drift of repeated float addition, and the invariant culture keeps
        // the point: 1.2 reads x1.2 in any locale.
        multiplierValueText.Text = "x" + multiplierValue.ToString("F1", CultureInfo.InvariantCulture);
        Paint(platformMeshRenderer.OwnMaterial());

        // Every level adds its multipliers up the same way, so a saved one meets its platform exactly.
        if (HasClearerTiers && SavedBestScore > 0 && SavedBestScore == multiplierValue)
            _bestScoreObject.SetActive(true);
    }

    // On a seam the boss touches two platforms at once; the first one takes it.
    protected override void OnCollisionEnter(Collider other)
    {
        if (other.Owner.Tag == EolFightingController.BossTag && EolFightingController.instance.IsFlying)
            Land(EolFightingController.instance);
    }

    void Paint(Material surface)
    {
        // With colorMultiplier at 0.05, a value of 3 gives a shift of 0.15: red drops by 0.15, and
        // with clearer tiers a green of 0.6 becomes 0.15 + 0.3 = 0.45. The clamp keeps high values
        // within 0 to 1.
        var (color, shift) = (surface.Color, colorMultiplier * multiplierValue);
        var green = HasClearerTiers ? shift + 0.5f * color.G : color.G;
        surface.Color = color with { R = Maths.Clamp01(color.R - shift), G = Maths.Clamp01(green) };
    }

    void RecordScore()
    {
        if (multiplierValue <= SavedBestScore)
            return;

        Game.bestEolScore = multiplierValue;
        SaveManager.instance.Save();
    }
}
