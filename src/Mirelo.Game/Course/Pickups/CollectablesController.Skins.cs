/*
 * Decides at the start which skin a hand or card-back pickup shows, and hands that skin over on
 * contact. The two offer methods gather the models under a holder, let Offer choose an index, and
 * record in GameManager whether the level has such a skin. The index stays in HandSkinNumber or
 * cardBackSkinNumber until the matching collect method passes it to PlayerController.
 */
using System.Collections;

namespace Mirelo.Game;

public sealed partial class CollectablesController
{
    public bool isHandSkinAvailable;
    public int HandSkinNumber;
    public SceneObject HandSkinHolder = null!;
    public List<SceneObject> HandSkins = [];
    public bool isCardBackSkinAvailable;
    public int cardBackSkinNumber;
    public SceneObject cardBackSkinHolder = null!;
    public List<SceneObject> cardBackSkins = [];

    // The last hand is never found on the road while it is sold for gems.
    static int HandsOnSale => Game.gems_hand_card_enabled ? 1 : 0;

    static int FindableHands => Game.handSkinLocks.Count - HandsOnSale;

    void OfferHandSkin()
    {
        // Models and ownership entries share one index, so the holder's children must stand in the
        // order of the list.
        HandSkins.AddRange(HandSkinHolder.Children.SkipLast(HandsOnSale));
        isHandSkinAvailable = Offer(HandSkins, Game.handSkinToSpawn, Game.handSkinLocks, FindableHands, out HandSkinNumber);
        Game.isLevelWithHandSkin = isHandSkinAvailable;
    }

    void OfferCardBackSkin()
    {
        var owned = Game.cardBackSkinLocks;
        cardBackSkins.AddRange(cardBackSkinHolder.Children);
        isCardBackSkinAvailable = Offer(cardBackSkins, Game.cardBackSkinToSpawn, owned, owned.Count, out cardBackSkinNumber);
        Game.isLevelWithCardBackSkin = isCardBackSkinAvailable;
    }

    /// <summary>
    /// Shows the skin whose turn it is, or after the last turn the first one not owned; with neither the pickup goes.
    /// </summary>
    bool Offer(List<SceneObject> models, int next, List<bool> owned, int count, out int skin)
    {
        // With a count of 5, a next of 3 offers skin 3, while a next of 5 searches the list. The
        // search covers the whole list, so a result of 5, the hand kept for sale, is turned away
        // by the upper limit below.
        skin = next < count ? next : owned.IndexOf(false);
        if (skin < 0 || skin >= count)
        {
            Owner.Destroy();
            return false;
        }

        models[skin].SetActive(true);
        return true;
    }

    void CollectHandSkin()
    {
        // Stops at FindableHands, the value from which Offer looks for a skin not owned.
        if (Game.handSkinToSpawn < FindableHands)
            Game.handSkinToSpawn++;
        Wear(PlayerController.instance.ChangeHandSkin(true, HandSkinNumber), HandSkinHolder);
    }

    void CollectCardBackSkin()
    {
        if (Game.cardBackSkinToSpawn < Game.cardBackSkinLocks.Count)
            Game.cardBackSkinToSpawn++;
        Wear(PlayerController.instance.ChangeCardBackSkin(true, cardBackSkinNumber), cardBackSkinHolder);
    }

    void Wear(IEnumerator change, SceneObject holder)
    {
        Run(change);
        CardController.instance.cardAnimator.SetTrigger(PlayerController.UpgradeTrigger);
        PlayerController.instance.HandUpgradeAnimation();
        holder.SetActive(false);
    }
}
