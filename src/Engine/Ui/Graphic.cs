namespace Engine;

/// <summary>Something drawn in its object's rectangle on a canvas.</summary>
public abstract class Graphic : Component
{
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>Whether it takes a press from everything under it, even while it is transparent.</summary>
    public bool BlocksPointer { get; set; }
}
