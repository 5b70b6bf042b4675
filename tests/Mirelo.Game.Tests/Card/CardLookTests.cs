namespace Mirelo.Game.Tests;

public sealed class CardLookTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void A_simple_look_keeps_the_portrait_of_every_rarity_on_one_model(int look)
    {
        using var host = new GameHost(new Setup { Scene = new() { SimpleCardLook = look } }).ReachHome();
        var card = CardController.instance;
        var catalogue = CardsManager.instance.Card(GameHost.Save.startingCardTypeNo, GameHost.Save.startingCardTypeID);

        foreach (var level in catalogue.cardLevelData.Take(Rarity.All.Count))
        {
            var shown = Assert.Single(card.Owner.FindAllInChildren<QCardModel>());
            var textures = shown.skinnedMeshRenderer.Materials.Select(slot => slot?.Texture).ToList();
            Assert.Equal(level.rarity, shown.rarity);
            Assert.Contains(level.levelMaterials[^1]!.Texture, textures);
            Assert.DoesNotContain(level.levelMaterials[1]!.Texture, textures);
            Assert.True(card.levelBoard.IsActive);

            card.UpgradeCardLevel();
            host.Run(1);
        }

        Assert.Empty(host.AllErrors());
    }
}
