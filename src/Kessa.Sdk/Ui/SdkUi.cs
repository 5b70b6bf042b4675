/*
 * Composes scene objects for the SDK's screens: the methods give an object its rectangle and its
 * image or label, and many take further parts to put on it. Panel tints and stretches one white
 * rounded square, and Button stacks two such panels to look raised. What Overlay returns is in no
 * scene until Show adds it or a scene, such as the splash screen, includes it.
 */
using Engine;

namespace Kessa.Sdk.Ui;

/// <summary>The few building blocks of the SDK's own screens, which cannot lean on any game's interface kit.</summary>
public static class SdkUi
{
    public static readonly Color Ink = Color.Hex(0x1E1B3A);
    public static readonly Color Paper = Color.Hex(0xFFF8EC);
    public static readonly Color Green = Color.Hex(0x3DC84F);
    public static readonly Color Blue = Color.Hex(0x3A9BFF);
    public static readonly Color Red = Color.Hex(0xF2505B);
    public static readonly Color Gold = Color.Hex(0xFFC531);

    /// <summary>
    /// Must equal the rx of the square below, since it marks where the fixed corners end and the
    /// stretchable middle begins.
    /// </summary>
    const float CornerPixels = 62;
    const float LipHeight = 12;

    static readonly Texture Rounded = new SvgTexture("""
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 128 128"><rect width="128" height="128" rx="62" fill="#fff"/></svg>
        """);

    /// <summary>A canvas of its own that outlasts scene loads once it is passed to <see cref="Show"/>.</summary>
    public static SceneObject Overlay(string name, int sortingOrder, params IEnumerable<ScenePart?> parts) =>
        new SceneObject(name, new Canvas { SortingOrder = sortingOrder }).With(parts);

    /// <summary>
    /// Adds the overlay to the running game, exempts it from scene changes and returns the same
    /// object, so that the caller can build and show it in one expression.
    /// </summary>
    public static SceneObject Show(SceneObject overlay)
    {
        Scenes.Add(overlay).KeepAcrossScenes();
        return overlay;
    }

    /// <summary>A plain rectangle that covers its parent and shields what is under it.</summary>
    public static SceneObject Backdrop(string name, Color color, params IEnumerable<ScenePart?> parts) =>
        new SceneObject(name, UiRect.Filling(), new Image { Color = color }).With(parts);

    /// <summary>
    /// A radius of 34 draws the 62-pixel corners at 34 / 62, about 0.55 of their size.
    /// </summary>
    public static SceneObject Panel(string name, Color color, float radius, params IEnumerable<ScenePart?> parts) =>
        new SceneObject(name, UiRect.Filling(), new Image
        {
            Texture = Rounded,
            Color = color,
            Border = new Insets(CornerPixels),
            BorderScale = radius / CornerPixels,
        }).With(parts);

    /// <summary>
    /// Lets the pointer through, unlike Backdrop, so that decoration doesn't take presses from the
    /// controls under it.
    /// </summary>
    public static SceneObject Picture(string name, Texture texture, Color? tint = null) =>
        new(name, UiRect.Filling(), new Image { Texture = texture, Color = tint ?? Color.White, BlocksPointer = false });

    /// <summary>White text with a dark outline.</summary>
    public static SceneObject Title(string name, string text, float size, Vector2? alignment = null) => new(
        name, UiRect.Filling(),
        new Label(text, size) { Style = TextStyle.Outlined with { Alignment = alignment ?? Anchor.Center } });

    /// <summary>Plain text that wraps, dark unless told otherwise.</summary>
    public static SceneObject Text(string name, string text, float size, Color? color = null, Vector2? alignment = null) =>
        new(name, UiRect.Filling(), new Label(text, size)
        {
            Color = color ?? Ink,
            Style = TextStyle.Plain with { Wraps = true, Alignment = alignment ?? Anchor.Center },
        });

    /// <summary>
    /// Wraps the caption in an inset title and leaves the rest to the other overload, with its
    /// default radius.
    /// </summary>
    public static SceneObject Button(string name, string caption, Color color, Action? clicked = null, float textSize = 54) =>
        Button(name, Title("Caption", caption, textSize).Stretched(20, 6, 20, 6), color, clicked);

    /// <summary>
    /// The outer panel is the darker lip, and the face covers all of it but the lowest 12 units,
    /// which makes the button look raised. The press handling sits on the outer panel, so lip, face
    /// and content shrink together.
    /// </summary>
    public static SceneObject Button(string name, SceneObject content, Color color, Action? clicked = null, float radius = 34) =>
        Panel(name, color.Darker(0.35f), radius,
            new Button(clicked),
            new PressSquash(),
            Panel("Face", color, radius, content).Stretched(bottom: LipHeight));

    /// <summary>
    /// Shrinks its owner while it is pressed and lets it grow back afterwards. The way from 1 to
    /// 0.94 takes 0.06 / 1.2 = 0.05 s.
    /// </summary>
    sealed class PressSquash : Component
    {
        const float PressedScale = 0.94f;
        const float ScalePerSecond = 1.2f;

        Control _control = null!;

        /// <summary>
        /// Needs a Control on the same object, which the Button part added beside it provides.
        /// </summary>
        protected override void OnCreate() => _control = Owner.Get<Control>();

        protected override void OnFrame()
        {
            var target = _control.IsPressed ? PressedScale : 1;
            // Comparing X is enough because the scale is set uniformly, and at rest nothing is
            // written. Unscaled time keeps the press visible while the game's clock is stopped.
            if (Owner.LocalScale.X != target)
                Owner.Scaled(Maths.MoveTowards(Owner.LocalScale.X, target, ScalePerSecond * Clock.UnscaledDelta));
        }
    }
}
