namespace Mirelo.Game;

/// <summary>The chest room and the keys that open it.</summary>
public sealed class CofferManager : SceneSingleton<CofferManager>
{
    public void SideKeysAnimation(int keysOwned) { }

    public void SetPrizeCard() { }

    public void OpenCofferManager() => CardPackManager.instance.ActivateCardPackManager();
}
