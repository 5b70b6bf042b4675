namespace Engine;

/// <summary>One line of text that takes the keyboard from the time it is pressed until something else is.</summary>
public sealed class TextField(Label label) : Control
{
    const string Caret = "|";

    bool isEditing;

    public Action<string>? Changed { get; set; }

    /// <summary>Raised by Enter, and when another press takes the keyboard away.</summary>
    public Action<string>? Submitted { get; set; }

    public int MaxLength { get; init; } = 64;

    public string Text
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            Show();
            Guard.Raise(Changed, value);
        }
    } = "";

    protected override void OnEnable() => Show();

    protected override void OnDisable() => isEditing = false;

    protected internal override void OnPress(Vector2 point)
    {
        isEditing = true;
        Show();
    }

    protected override void OnFrame()
    {
        if (!isEditing)
            return;

        if (Keyboard.TypedText.Length > 0 && Text.Length + Keyboard.TypedText.Length <= MaxLength)
            Text += Keyboard.TypedText;
        if (Keyboard.WasPressed(Key.Backspace) && Text.Length > 0)
            Text = Text[..^(Text.Length > 1 && char.IsLowSurrogate(Text[^1]) ? 2 : 1)];
        if (Keyboard.WasPressed(Key.Enter) || UiInput.Focused != this)
            Submit();
    }

    void Submit()
    {
        isEditing = false;
        Show();
        Guard.Raise(Submitted, Text);
    }

    void Show() => label.Text = isEditing ? Text + Caret : Text;
}
