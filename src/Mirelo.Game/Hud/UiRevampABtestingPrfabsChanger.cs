namespace Mirelo.Game;

/// <summary>A scene object and the template that replaces it.</summary>
public sealed record PrefabPair(SceneObject? oldPrefab, Template newPrefab);

/// <summary>Swaps interface objects for their earlier versions while the redesign is switched off.</summary>
public class UiRevampABtestingPrfabsChanger : Component
{
    public List<PrefabPair> _prefabPairs = [];

    protected override void OnCreate() => SetUp();

    protected virtual void SetUp()
    {
        var changer = Owner.Add(new PrefabChanger());
        if (GameManager.instance.ui_re_design)
            return;

        foreach (var (oldPrefab, newPrefab) in _prefabPairs)
        {
            if (oldPrefab is not { IsDestroyed: false })
                return;
            changer.ChangePrefabs(oldPrefab, newPrefab);
        }
    }
}
