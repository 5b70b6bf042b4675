namespace Mirelo.Game;

/// <summary>Borrows the version label for as long as its own object is shown.</summary>
public sealed class VersionDisplaySettingsBtnFix : Component
{
    public SceneObject _versionTextObj = null!;

    protected override void OnEnable()
    {
        _versionTextObj.LocalScale = Vector3.One;
        _versionTextObj.SetParent(Owner);
    }

    protected override void OnDisable() => _versionTextObj.LocalScale = Vector3.Zero;
}
