/*
 * Plays out one exchange after the player has dropped a card on the platform. NpcCardPlay answers
 * with the computer's first card and starts CardsBattle, which compares the stored powers, shows
 * the clash, clears both platforms and updates the winner's counter. Half-second beats pace the
 * steps, so an exchange takes at least 2.5 seconds. At its end either input is opened again or the
 * battle ends.
 */
using System.Collections;

namespace Mirelo.Game;

public sealed partial class BattleController
{
    public const string PlayerHitClip = "Player Card Battle Hit Animation";
    public const string PlayerDamageClip = "Player Card Battle Damage Animation";
    public const string NpcHitClip = "NPC Card Battle Hit Animation";
    public const string NpcDamageClip = "NPC Card Battle Damage Animation";

    const float Beat = 0.5f;

    /// <summary>Where the player's winning card flies to be counted; the computer's goes to the mirror image.</summary>
    public static readonly Vector3 PlayerCounterPlace = new(0.8f, 0, -0.4f);

    public int playerCardPower, npcCardPower;
    public int playerHitCounter, npcHitCounter;
    public WorldLabel playerHitCounterText = null!, npcHitCounterText = null!;
    public SceneObject playerPlatform = null!, npcPlatform = null!;
    public SceneObject playerPlatformPosition = null!, npcPlatformPosition = null!;
    public Template playerHitParticles = null!, npcHitParticles = null!;

    public IEnumerator NpcCardPlay()
    {
        yield return Wait.Seconds(Beat);
        npcHand.Run(npcHand.CardScaleSelect(0));
        yield return Wait.Seconds(Beat);
        npcCardPower = npcHand.handCards[0].cardPower;
        npcHand.Run(npcHand.CardPutOnPlatform(0, npcPlatformPosition));
        // Counts down once per exchange, not per card. CardsBattle reads the count to see whether
        // another exchange follows.
        cardsToPlayCount--;
        cardsToUnlock--;
        Run(CardsBattle());
    }

    public IEnumerator CardsBattle()
    {
        handCardId = 0;
        yield return Wait.Seconds(Beat);

        // At a very low frame rate the step-by-step motions outlast the beats.
        while (playerHand.IsMoving || npcHand.IsMoving)
            yield return null;
        // The cards are looked up under the platform places, so both must have arrived there by
        // now.
        var playerCard = playerPlatformPosition.GetInChildren<BattleCard>();
        var npcCard = npcPlatformPosition.GetInChildren<BattleCard>();
        // A tie goes to the player: 40 against 40 scores for the player.
        var playerScores = playerCardPower >= npcCardPower;
        var (winner, loser) = playerScores ? (playerCard, npcCard) : (npcCard, playerCard);
        Clash(playerScores);
        loser.Run(loser.CardKilled());
        yield return Wait.Seconds(Beat);

        TintPlatforms(Color.White);
        // Runs before the last beat, so the winner's 0.5 second flight has its time before the
        // next card can be lifted.
        ClearPlatforms(winner.Owner, loser.Owner, playerScores);
        var counter = playerScores ? playerHitCounterText : npcHitCounterText;
        counter.Text = $"{(playerScores ? playerHitCounter : npcHitCounter)}";
        counter.Owner.Get<Animation>().Play();
        yield return Wait.Seconds(Beat);

        if (cardsToPlayCount > 0)
            isInputEnabled = true;
        else
            EndBattle();
    }

    void Clash(bool playerScores)
    {
        AudioController.instance.PlaySFX(Sfx.BattleHit);
        VariablesExtensions.HapticFeedback(playerScores ? HapticPreset.Success : HapticPreset.Failure);
        // The clips go in pairs: one side plays its hit while the other plays its damage.
        npcPlatformPosition.Get<Animation>().Play(playerScores ? NpcDamageClip : NpcHitClip);
        playerPlatformPosition.Get<Animation>().Play(playerScores ? PlayerHitClip : PlayerDamageClip);
        (playerScores ? playerHitParticles : npcHitParticles).Spawn(Owner);
        // The tint stays until CardsBattle sets the platforms back to white one beat later.
        TintPlatforms(playerScores ? Color.Green : Color.Red);
        if (playerScores)
            playerHitCounter++;
        else
            npcHitCounter++;
    }

    void ClearPlatforms(SceneObject winner, SceneObject loser, bool playerScores)
    {
        // Both cards leave the platforms before they move. The counter place is relative to this
        // owner, and a card left under a platform could be found by the next exchange.
        winner.SetParent(Owner);
        loser.SetParent(Owner);
        // Turning the sign of z gives the mirror image: the player's card flies to z -0.4, the
        // computer's to 0.4.
        winner.TweenLocalPosition(PlayerCounterPlace * new Vector3(1, 1, playerScores ? 1 : -1), Beat);
        winner.TweenScale(Vector3.Zero, Beat).OnComplete(() => winner.Destroy());
        // The loser shrinks in 0.25 seconds, half the winner's time. Each card is destroyed only
        // when its own shrinking is complete.
        loser.TweenScale(Vector3.Zero, Beat / 2).OnComplete(() => loser.Destroy());
    }

    void TintPlatforms(Color tint)
    {
        _playerPlatformMeshRendererInChildren.OwnMaterial().Color = tint;
        npcPlatform.GetInChildren<MeshRenderer>().OwnMaterial().Color = tint;
    }
}
