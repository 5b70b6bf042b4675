/*
 * Lets callers treat both skin types alike: each member tests the type once and then reads, writes
 * or calls the matching twin on the game session, the player or the ads manager. SkinButton,
 * SkinStatePanel and SkinClaimRv go through these members. A type other than Hand is treated as a
 * card back, so a third SkinType would need its own branch throughout.
 */
namespace Mirelo.Game;

/// <summary>The session keeps hands and card backs in twin fields; these choose the twin by skin type.</summary>
static class SkinKinds
{
    static GameManager Game => GameManager.instance;

    static PlayerController Player => PlayerController.instance;

    extension(SkinType type)
    {
        public int Equipped => type == SkinType.Hand ? Game.handSkinNumber : Game.cardBackSkinNumber;

        public List<bool> Owned => type == SkinType.Hand ? Game.handSkinLocks : Game.cardBackSkinLocks;

        // FindIndex gives -1 when no preview model is active; Max turns that into skin 0, so the
        // result can be used as an index.
        public int Previewed =>
            Math.Max(0, (type == SkinType.Hand ? Player.handSkinsUi : Player.cardBackSkinsUi)
                .FindIndex(model => model.ActiveSelf));

        public void Equip(int skin)
        {
            (type == SkinType.Hand ? ref Game.handSkinNumber : ref Game.cardBackSkinNumber) = skin;
            // The conditional ref above has already written the number into the session, so this
            // save includes it.
            SaveManager.instance.Save();
            Player.Run(type == SkinType.Hand ? Player.ChangeHandSkin(false, 0) : Player.ChangeCardBackSkin(false, 0));
        }

        public void Unlock(int skin)
        {
            if (type == SkinType.Hand)
                Player.UnlockHandSkin(skin);
            else
                Player.UnlockCardBackSkin(skin);
        }

        public void RequestVideoFor(int skin)
        {
            var ads = AdsManager.instance;
            if (type == SkinType.Hand)
            {
                // The video request takes no argument; the skin number travels in this field and
                // must be set before the call.
                ads.handSkinNumber = skin;
                ads.UnlockHandSkinRewardVideo();
            }
            else
            {
                ads.cardBackSkinNumber = skin;
                ads.UnlockCardBackSkinRewardVideo();
            }
        }

        /// <summary>Moves on the skin that the road offers next.</summary>
        public void AdvancePickups()
        {
            // A ref local, so the increment changes the session's own field. With 6 skins it
            // climbs to 6, one past the last index, and stays there.
            ref var next = ref type == SkinType.Hand ? ref Game.handSkinToSpawn : ref Game.cardBackSkinToSpawn;
            if (next < type.Owned.Count)
                next++;
        }
    }
}
