namespace Engine;

/// <summary>An object as it stands on the canvas right now, with all that it inherits from its parents.</summary>
struct UiElement
{
    public SceneObject Owner;
    public Graphic? Graphic;

    /// <summary>The control that a press on this element goes to: its own, or the nearest above it.</summary>
    public Control? Control;

    public Rect Bounds;
    public Matrix3x2 ToCanvas;
    public Rect Clip;
    public float Alpha;
    public bool IsGrey;
    public bool LetsPointerThrough;
    public int SortingOrder;
    public int Sequence;

    public readonly bool TakesPointer => !LetsPointerThrough && (Graphic is { BlocksPointer: true } || Control?.Owner == Owner);

    public readonly bool Covers(Vector2 point) =>
        Clip.Contains(point) && Matrix3x2.Invert(ToCanvas, out var toLocal) && Bounds.Contains(Vector2.Transform(point, toLocal));
}
