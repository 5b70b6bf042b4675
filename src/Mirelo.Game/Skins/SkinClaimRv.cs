namespace Mirelo.Game;

/// <summary>The pop-up that offers a skin picked up in the run.</summary>
public sealed class SkinClaimRv : Component
{
    public int skinNumber;
    public SkinType skinType;
}
