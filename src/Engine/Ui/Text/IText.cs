namespace Engine;

/// <summary>What text on a canvas and text in the world have in common.</summary>
public interface IText
{
    string Text { get; set; }

    Font Font { get; set; }

    /// <summary>The height of an em, in the object's own units. Text that would leave its box is drawn smaller.</summary>
    float FontSize { get; set; }

    Color Color { get; set; }

    TextStyle Style { get; set; }
}
