/*
 * Checks what is drawn on the cards: which portrait a model wears under each simple look, and
 * whether names follow the chosen language. Both tests start a host, reach the home screen and
 * compare the live card's textures with those of the catalogue. Words reads the text back out of a
 * picture through the set it was taken from.
 */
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

        // Each pass expects the next catalogue level, so the upgrade at the end of the loop keeps
        // the card in step with it.
        foreach (var level in catalogue.cardLevelData.Take(Rarity.All.Count))
        {
            // Fails if the model of the previous rarity is still there beside the new one.
            var shown = Assert.Single(card.Owner.FindAllInChildren<QCardModel>());
            var textures = shown.skinnedMeshRenderer.Materials.Select(slot => slot?.Texture).ToList();
            Assert.Equal(level.rarity, shown.rarity);
            // The last material of a level holds the portrait. It has to be on the model, and the
            // texture of material 1 must not be.
            Assert.Contains(level.levelMaterials[^1]!.Texture, textures);
            Assert.DoesNotContain(level.levelMaterials[1]!.Texture, textures);
            Assert.True(card.levelBoard.IsActive);

            card.UpgradeCardLevel();
            host.Run(1);
        }

        Assert.Empty(host.AllErrors());
    }

    [Fact]
    public void Names_on_cards_and_posters_follow_the_language_and_the_carried_card_shows_them()
    {
        using var host = new GameHost().ReachHome();
        var group = CardsManager.instance.CardsDataList[GameHost.Save.startingCardTypeNo];
        var level = group.cardsData[GameHost.Save.startingCardTypeID].cardLevelData[0];
        // Taken before the language changes, as the catalogue entries are given new textures
        // afterwards.
        var english = (level.cardTexture, group.themeRewardPoster.Texture);

        Array.ForEach(["Settings", "Language", "Русский", "Close"], name => host.Press(name));
        host.Run(1);

        var texts = LocalizationManager.Instance;
        Assert.NotEqual(level.characterName, texts.GetText(level.characterName));
        Assert.NotEqual(english, (level.cardTexture, group.themeRewardPoster.Texture));
        // The order counts: the name comes first, then the rarity in capitals.
        Assert.Equal([texts.GetText(level.characterName), texts.GetText(level.rarity).ToUpperInvariant()], Words(level.cardTexture));
        Assert.Contains(texts.GetText(group.name), Words(group.themeRewardPoster.Texture!));
        var carried = CardController.instance.cardSkinnedMesh.Materials.Select(slot => slot?.Texture);
        Assert.Contains(level.levelMaterials[^1]!.Texture, carried);
        Assert.Equal(Words(level.cardTexture), Words(level.levelMaterials[^1]!.Texture!));
    }

    /// <summary>
    /// Numbers are dropped so that only names and rarities are compared. A picture that is not a
    /// SnapshotTexture fails the assertion.
    /// </summary>
    static IEnumerable<string> Words(Texture picture) =>
        Assert.IsAssignableFrom<SnapshotTexture>(picture).BuildSet().FindAllInChildren<WorldLabel>().Select(label => label.Text)
            .Where(text => !int.TryParse(text, out _));
}
