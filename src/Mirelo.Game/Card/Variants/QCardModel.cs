namespace Mirelo.Game;

/// <summary>Marks one of a card's alternative models.</summary>
public sealed class QCardModel : Component
{
    public string rarity = QRarity.common;
    public MeshRenderer skinnedMeshRenderer = null!;
}
