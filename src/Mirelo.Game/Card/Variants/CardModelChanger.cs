/*
 * Keeps one card model visible at a time. ChangeModel picks it by variant and rarity and remembers
 * it in _currentModel, which MoveMaterialsToBanner then reads, so the model must be changed before
 * materials are moved.
 */
namespace Mirelo.Game;

/// <summary>Shows the card model that belongs to a simple-background variant and a rarity.</summary>
public sealed class CardModelChanger : Component
{
    /// <summary>One model for each rarity.</summary>
    public readonly record struct TestingVariant(
        int variantNumber, QCardModel common, QCardModel unCommon, QCardModel rare, QCardModel epic, QCardModel legendary,
        QCardModel heirloom)
    {
        public QCardModel GetCardModelByRarity(string rarity) =>
            new[] { common, unCommon, rare, epic, legendary, heirloom }.First(model => model.rarity == rarity);
    }

    public SceneObject _currentModel = null!;
    public List<TestingVariant> _variants = [];

    public SceneObject CurrentModel => _currentModel;

    public void ChangeModel(string rarity, int variantNumber)
    {
        // Throws when the variant or rarity has no model. _currentModel must already be the one on
        // show, since it is the only one hidden here.
        var model = _variants.First(variant => variant.variantNumber == variantNumber).GetCardModelByRarity(rarity).Owner;
        if (model == _currentModel)
            return;

        _currentModel.SetActive(false);
        model.SetActive(true);
        _currentModel = model;
    }

    /// <summary>Call it after giving the current model its materials: some of them belong on its banner.</summary>
    public void MoveMaterialsToBanner()
    {
        var variantNumber = GameManager.instance.card_background_simple_variant;
        // The rarity comes from the model on show, not from card data. Variant 2 moves materials
        // from epic upwards; variant 3 does so for all, with rare and above handled apart from the
        // rest; other cases leave the model as it is.
        var rarity = _currentModel.Get<QCardModel>().rarity;
        var isEpicOrAbove = rarity is QRarity.epic or QRarity.legendary or QRarity.heirloom;
        if (variantNumber == 2 && isEpicOrAbove)
            _currentModel.Get<MaterialReplacerForV3>().MoveMaterials();
        else if (variantNumber == 3 && (isEpicOrAbove || rarity == QRarity.rare))
            _currentModel.Get<MaterialReplacerForV4>().MoveMaterialsRareAndAbove();
        else if (variantNumber == 3)
            _currentModel.Get<MaterialReplacerForV4>().MoveMaterialsCommonUncommon(rarity);
    }
}
