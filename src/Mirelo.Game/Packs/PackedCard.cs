/*
 * Shows one dealt card with its model, price and marks. SetupCard comes first: it stores the card
 * and level that Dress and Price read, and before it Card is null, so Price would throw.
 */
namespace Mirelo.Game;

/// <summary>One card dealt from a pack, with its price and its duplicate mark.</summary>
public sealed class PackedCard : Component
{
    public const string SellClip = "Card Sell Animation";
    public const string KeepClip = "Card Keep Animation";

    public CardDataContainer looks = null!;
    public CardModelChanger models = null!;
    public WorldLabel priceText = null!;
    public SceneObject duplicateMark = null!;
    public SceneObject newMark = null!;

    public CardData Card { get; private set; } = null!;

    public int Level { get; private set; }

    public float Price => Card.cardLevelData[Level].cardPrice;

    public void SetupCard(CardData card, int level, bool isNew)
    {
        (Card, Level) = (card, level);
        // Comes before the upgrade trigger because it may change the model, and the trigger must
        // reach the one that stays on screen.
        Dress();
        priceText.Text = "$" + GameManager.instance.ShownMoney(Price);
        duplicateMark.SetActive(!isNew);
        newMark.SetActive(isNew);
        AudioController.instance.PlaySFX(Sfx.BattleDeckDraw);
        if (isNew)
            models.CurrentModel.Get<Animator>().SetTrigger(PlayerController.UpgradeTrigger);
    }

    public void Leave(string clip) => Owner.Get<Animation>().Play(clip);

    void Dress()
    {
        var game = GameManager.instance;
        var level = Card.cardLevelData[Level];
        if (game.card_background_simple)
        {
            looks.ReassingAppropriateMaterials(Card);
            // Read again from the looks, since the call above prepares the materials there.
            // Without this line the card's own materials would be put on the model below.
            level = looks.cardDataWithNewMaterials.cardLevelData[Level];
            models.ChangeModel(level.rarity, game.card_background_simple_variant);
        }

        models.CurrentModel.Get<QCardModel>().skinnedMeshRenderer.Materials = level.levelMaterials;
        if (game.card_background_simple)
            models.MoveMaterialsToBanner();
    }
}
