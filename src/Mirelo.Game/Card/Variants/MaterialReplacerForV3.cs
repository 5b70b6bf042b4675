namespace Mirelo.Game;

/// <summary>Moves the level and rarity layers of a variant 2 card onto its banner.</summary>
public sealed class MaterialReplacerForV3 : Component
{
    public MeshRenderer _cardRend = null!;
    public MeshRenderer _bannerRend = null!;

    public void MoveMaterials()
    {
        var (card, banner) = (_cardRend.Materials, _bannerRend.Materials);
        (banner[1], banner[2]) = (card[4], card[5]);
        card[4] = card[5] = null;
    }
}
