namespace Mirelo.Content;

public static partial class Kit
{
    /// <summary>An amount in a pill, after its icon.</summary>
    public static SceneObject Counter(string name, Texture icon, string amount = "0", float width = 300) => Pill(name, width, 88,
        Value(amount, 50).Stretched(left: 92, right: 28),
        Icon(icon, 116).Anchored(Anchor.Left, 32, 2));

    /// <summary>A bar whose <see cref="Slider"/> the game sets, from 0 to 1 unless it changes the limits.</summary>
    public static SceneObject ProgressBar(Color color, float width, float height = 64, Axis axis = Axis.Horizontal)
    {
        var rim = MathF.Min(8, MathF.Min(width, height) / 8);
        var fill = Plated("Fill", Look.Bar, color, 0, 0).Stretched();
        var slider = new Slider { Fill = fill.Rect, Axis = axis, Interactable = false };
        return Plated("Progress", Look.Track, Look.PillColor, width, height)
            .With(slider, Group("Inside", fill).Stretched(rim, rim, rim, rim), new CanvasGroup { BlocksPointer = false });
    }

    /// <summary>A beating red dot on its parent's top right corner: something is waiting there.</summary>
    public static SceneObject Badge(string text = "!") => Plated("Badge", Look.Round, Palette.Danger, 62, 66)
        .With(Value(text, 40, width: 50).At(0, 4).OutlinedFor(Palette.Danger), new Pulse(0.1f))
        .Anchored(Anchor.TopRight, -12, -12);
}
