namespace Mirelo.Game;

public sealed partial class CardController
{
    public SceneObject shopPanel = new("Shop");
    public SceneObject shopTutorial = new("Shop Tutorial");
    public SceneObject battleLoadingScreen = null!;

    public void CanvasPanelsVisibility() { }

    public void UpdateLinearCardEol() { }

    void SetShopButtons() { }
}
