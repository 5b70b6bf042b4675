namespace Mirelo.Game;

/// <summary>The shop where card packs are sold for gems, and its button on the home screen.</summary>
public sealed class ShopManager : SceneSingleton<ShopManager>
{
    public SceneObject shopCanvas = null!;
    public SceneObject shopButton = null!;
    public SceneObject shopPanel = null!;

    public void OpenShop() => shopPanel.SetActive(true);

    protected override void OnFrame()
    {
        var game = GameManager.instance;
        shopCanvas.SetActive(game.playingState == GameManager.PlayingState.Idle);
        shopButton.SetActive(game.levelNo >= game.shop_first_level);
    }
}
