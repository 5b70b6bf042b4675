namespace Mirelo.Game;

/// <summary>One of the chest room's coffers, and the prize that it shows once opened.</summary>
public sealed class Coffer : Component
{
    public Button button = null!;
    public Animation opening = null!;
    public SceneObject money = null!;
    public Label moneyText = null!;
    public Image cardImage = null!;

    public bool IsOpen { get; private set; }

    public void Open()
    {
        IsOpen = true;
        button.Enabled = false;
        opening.Play();
    }
}
