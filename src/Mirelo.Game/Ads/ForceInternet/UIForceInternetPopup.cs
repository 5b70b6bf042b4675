namespace Mirelo.Game;

/// <summary>Asks an offline player to connect.</summary>
public sealed class UIForceInternetPopup : Component
{
    public void OnEnteredLevel(int currentLevel) { }
}
