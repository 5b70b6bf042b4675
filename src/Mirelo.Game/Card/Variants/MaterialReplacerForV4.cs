namespace Mirelo.Game;

/// <summary>Reorders the layers of a variant 3 card, and from Rare on moves its rarity layer onto its banner.</summary>
public sealed class MaterialReplacerForV4 : Component
{
    public const float BannerOffset = 0.435f;

    public MeshRenderer _cardRend = null!;
    public MeshRenderer _bannerRend = null!;

    public void MoveMaterialsRareAndAbove()
    {
        var rarityLayer = _cardRend.Materials[5]!.Clone();
        rarityLayer.Offset = rarityLayer.Offset with { Y = BannerOffset };
        _bannerRend.Materials[1] = rarityLayer;
        Keep(0, 1, 3, 4, 6);
    }

    public void MoveMaterialsCommonUncommon(string rarity)
    {
        if (rarity == QRarity.common)
            Keep(0, 1, 3, 6, 5, 7);
        else if (rarity == QRarity.unCommon)
            Keep(0, 1, 3, 5, 4, 6);
    }

    void Keep(params int[] slots) => _cardRend.Materials = [.. slots.Select(slot => _cardRend.Materials[slot])];
}
