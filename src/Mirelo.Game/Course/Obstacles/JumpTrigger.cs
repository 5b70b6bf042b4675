/*
 * Searches upwards from the entering card for a PlayerController; without one, nothing is played.
 */
namespace Mirelo.Game;

/// <summary>Makes the hand jump.</summary>
public sealed class JumpTrigger : CardContact
{
    protected override void OnCardEnter(CardController card) =>
        card.Owner.FindInParents<PlayerController>()?.HandAnimation(PlayerController.JumpClip);
}
