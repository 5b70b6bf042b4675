namespace Engine;

/// <summary>Acts when a press on it is released on it.</summary>
public class Button(Action? clicked = null) : Control
{
    public Action? Clicked { get; set; } = clicked;

    protected internal override void OnClick() => Guard.Raise(Clicked);
}
