using Engine;

namespace Kessa.Sdk.Ads.Dummy;

/// <summary>A part of the dummy interface. It finds its elements by name, so a game can supply a template of its own.</summary>
public abstract class DummyElement : Component
{
    /// <summary>The screen's cut-outs, in canvas units.</summary>
    protected static Insets SafeAreaInsets => InsetsOf(Display.SafeArea);

    protected static Insets InsetsOf(Rect screenArea)
    {
        var near = Canvas.FromScreen(screenArea.Min);
        var far = Canvas.Size - Canvas.FromScreen(screenArea.Max);
        return new Insets(near.X, near.Y, far.X, far.Y);
    }

    protected static void Pad(SceneObject element, Insets insets) =>
        element.Stretched(insets.Left, insets.Bottom, insets.Right, insets.Top);

    protected SceneObject Element(string name) => Owner.SelfAndDescendants().First(element => element.Name == name);

    protected void OnClick(string buttonName, Action clicked) => Element(buttonName).Get<Button>().Clicked += clicked;

    protected void SetText(string name, string? text) => Element(name).GetInChildren<Label>().Text = text ?? "";
}
