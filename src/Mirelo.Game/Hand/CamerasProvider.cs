/*
 * Holds one live provider in a static field, which OnCreate fills and Reset clears, so that
 * callers can switch cameras through Instance.
 */
namespace Mirelo.Game;

/// <summary>Switches the runner scene's cameras on and off; a camera that the scene lacks is skipped.</summary>
public sealed class CamerasProvider : Component
{
    static CamerasProvider? _instance;

    public SceneObject? _mainCamera;
    public SceneObject? _deckCollectionCamera;
    public SceneObject? _battlePickCardCamera;
    public SceneObject? _handSkinsCamera;

    public static CamerasProvider Instance => _instance!;

    public void SetActiveMainCamera(bool active) => _mainCamera?.SetActive(active);

    public void SetActiveDeckCollectionCamera(bool active) => _deckCollectionCamera?.SetActive(active);

    public void SetActiveBattlePickCardCamera(bool active) => _battlePickCardCamera?.SetActive(active);

    public void SetActiveHandSkinsCamera(bool active) => _handSkinsCamera?.SetActive(active);

    protected override void OnCreate()
    {
        // A second provider beside a living one destroys its whole owner; one whose predecessor's
        // owner is already destroyed takes its place.
        if (_instance is { Owner.IsDestroyed: false })
            Owner.Destroy();
        else
            _instance = this;
    }

    protected override void OnStart() => SetActiveHandSkinsCamera(false);

    [OnLoad(LoadPhase.Reset)]
    static void Reset() => _instance = null;
}
