namespace Engine;

/// <summary>One of a canvas's two directions; its value indexes a vector.</summary>
public enum Axis
{
    Horizontal,
    Vertical,
}
