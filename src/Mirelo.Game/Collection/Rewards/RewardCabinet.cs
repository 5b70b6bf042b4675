namespace Mirelo.Game;

/// <summary>One character's cabinet, with a figure for each rarity of it that the player owns.</summary>
public sealed class RewardCabinet : Component
{
    const string HalfSizeCharacter = "Cursed Goat";

    public CardData rewardedCardData = null!;

    /// <summary>The number of the block's first level, counted from 1.</summary>
    public int cabinetCharacterNumber;

    public WorldLabel characterName = null!;
    public int renderUiLayerId = AlbumLayers.ShowcaseId;
    public List<SceneObject> rarityHolders = [];

    public void SetCabinetReward()
    {
        var levels = rewardedCardData.cardLevelData;
        var owned = VariablesExtensions.GetCardType(rewardedCardData).cardsUnlocked;
        var name = levels[cabinetCharacterNumber].characterName;
        (characterName.Text, characterName.Font) = (LocalizationManager.Translated(name), LocalizationManager.WorldFont);
        foreach (var (rank, holder) in rarityHolders.Index())
        {
            if (name == HalfSizeCharacter)
                holder.LocalScale *= 2;

            var level = cabinetCharacterNumber - 1 + rank;
            if (owned[level])
                levels[level].cardModel?.Spawn(holder).OnLayer(AlbumLayers.Numbered(renderUiLayerId));
        }
    }
}
