namespace Engine;

/// <summary>Fades, disables or lets presses through a whole branch of the interface.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha { get; set; } = 1;

    public bool Interactable { get; set; } = true;

    public bool BlocksPointer { get; set; } = true;
}
