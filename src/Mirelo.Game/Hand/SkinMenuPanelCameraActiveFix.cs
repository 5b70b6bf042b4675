namespace Mirelo.Game;

/// <summary>Runs the hand-skins camera for as long as the skin menu is shown.</summary>
public sealed class SkinMenuPanelCameraActiveFix : Component
{
    protected override void OnEnable() => CamerasProvider.Instance.SetActiveHandSkinsCamera(true);

    protected override void OnDisable() => CamerasProvider.Instance.SetActiveHandSkinsCamera(false);
}
