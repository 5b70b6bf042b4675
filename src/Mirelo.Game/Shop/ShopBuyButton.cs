namespace Mirelo.Game;

/// <summary>What a shelf of the shop can hold.</summary>
public enum ShopProductType { PackOpening }

/// <summary>Sells one kind of card pack for gems.</summary>
public sealed class ShopBuyButton : Component
{
    public ShopProductType productType;
    public PackCardType packType;
    public int cardsInPack;
    public int maxCardLevel;
    public int packPrice;
    public Button buyButton = null!;

    public void BuyPack()
    {
        if (!GameManager.instance.TrySpendGems(packPrice))
            return;
        MainCanvas.instance.UpdateGemsText();
        CardPackManager.instance.OpenSpecialPack(packType, cardsInPack, maxCardLevel);
    }

    protected override void OnFrame() => buyButton.Interactable = GameManager.instance.gems >= packPrice;
}
