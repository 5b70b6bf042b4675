namespace Mirelo.Game;

/// <summary>One page of the skin menu.</summary>
public sealed class SkinStatePanel : Component
{
    public int skinNumber;

    public void EquipSkinButton() { }
}
