namespace Mirelo.Game;

/// <summary>The materials of one rarity in one simple-background variant.</summary>
public sealed record CardMaterialsContainer(
    string rarity, Material background, Material frame, Material? levelBackground, Material rarityText);
