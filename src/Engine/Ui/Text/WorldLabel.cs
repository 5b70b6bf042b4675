namespace Engine;

/// <summary>Unlit text in its object's x-y plane, which reads properly when seen along the object's forward axis.</summary>
public sealed class WorldLabel(string text = "", float fontSize = 0.3f) : Renderer, IText
{
    public string Text { get; set; } = text;

    public Font Font { get; set; } = Font.Display;

    public float FontSize { get; set; } = fontSize;

    public Color Color { get; set; } = Color.White;

    public TextStyle Style { get; set; } = TextStyle.Outlined;

    /// <summary>The box around the object that the text is fitted into. A side of zero sets no limit.</summary>
    public Vector2 Size { get; set; }

    /// <summary>Whether it turns to the camera, whatever its object's rotation.</summary>
    public bool FacesCamera { get; set; }

    /// <summary>Whether it shows through whatever stands in front of it.</summary>
    public bool IsAlwaysOnTop { get; set; }

    public override Bounds WorldBounds
    {
        get
        {
            var reach = Size.X > 0 ? MathF.Max(Size.X, MathF.Max(Size.Y, FontSize)) : FontSize * (Text.Length + 1);
            var scale = Vector3.TransformNormal(Vector3.UnitX, Owner.WorldMatrix).Length();
            return Bounds.Around(Owner.Position, new Vector3(2 * reach * scale));
        }
    }
}
