/*
 * Holds a chest's card between finding and claiming: SetChestCard stores it and sets its picture,
 * and ClaimChestCard saves it and ends the fight as won.
 */
namespace Mirelo.Game;

// The card found in a chest on the multiplier track.
public sealed partial class CardController
{
    public SceneObject chestCardScreen = null!;
    public Image chestCardImage = null!;
    public int chestCardType;
    public int chestCardId;
    public int chestCardLevel;
    public bool chestCardTriggered;

    public void SetChestCard(Texture cardImage, int cardType, int cardId, int cardLevel)
    {
        (chestCardType, chestCardId, chestCardLevel) = (cardType, cardId, cardLevel);
        chestCardTriggered = true;
        chestCardImage.Texture = cardImage;
    }

    public void ClaimChestCard()
    {
        if (!chestCardTriggered)
            return;

        // Cleared first, so a second claim does nothing.
        chestCardTriggered = false;
        VariablesExtensions.SaveCard(CardsManager.instance.Card(chestCardType, chestCardId), chestCardLevel);
        // EndFight moves the camera to local zero, so it must hang on the hand again by then.
        FightView.ReturnToHand();
        Run(EndFight(hasWon: true));
        CameraHolder.instance.RestoreTransformMatrixBeforeEnemyKilledAndFlying(withRotation: true);
        EolController.instance.RefreshAlbumPage();
    }
}
