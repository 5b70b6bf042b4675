namespace Mirelo.Game;

/// <summary>Keeps the hand-skins camera off until the skin menu asks for it.</summary>
public sealed class SkinCameraOnAwakeDisabling : Component
{
    protected override void OnCreate() => Owner.SetActive(false);
}
