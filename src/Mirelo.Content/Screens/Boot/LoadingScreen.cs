/*
 * Assembles the loading screen and hands its text and progress bar to the scene loader, which must
 * exist beforehand. The three cards come from one helper that tints a shared card face and adds an
 * emblem and stars.
 */
using static Mirelo.Content.Kit;

namespace Mirelo.Content;

/// <summary>The logo over a fan of cards, and the bar that a <see cref="SceneLoader"/> fills.</summary>
public static class LoadingScreen
{
    static readonly Texture Logo = UiArt.Load("Brand/logo");
    static readonly Plate CardFace = new("Brand/card", default);

    public static SceneObject Build(SceneLoader loader, Font font)
    {
        var screen = Screen("Loading Screen", Order.Hud,
            Backdrop(),
            Rays(1500, Color.White.WithAlpha(0.55f)).At(0, -20),
            Card(Icons.Swords, Palette.Primary, stars: 1).At(-250, -80).Rotated(0, 0, 14),
            Card(Icons.Crown, Palette.Danger, stars: 2).At(250, -80).Rotated(0, 0, -14),
            Card(Icons.Monster, Palette.Violet, stars: 3).At(0, -20),
            Picture(Logo, 920, 340).Named("Logo").At(0, 540).With(new Pulse(0.02f, seconds: 2.4f)),
            Value("", 52).At(0, -530).Bind(out loader._loadingText),
            ProgressBar(Palette.Gold, 780, 72).At(0, -630).Bind(out loader.loadingSlider));
        // The label exists only once the screen is built, so its font is set afterwards.
        loader._loadingText.Font = font;
        return screen;
    }

    /// <summary>
    /// The star count also sets the sway: one, two and three stars give 2.3, 2.6 and 2.9 seconds,
    /// so the cards drift out of step.
    /// </summary>
    static SceneObject Card(Texture emblem, Color color, int stars) => Picture(CardFace.TextureIn(color), 400, 560).With(
        Icon(emblem, 260).At(0, 50),
        Row("Stars", spacing: 8, Enumerable.Range(0, stars).Select(_ => Icon(Icons.Star, 64))).At(0, -170),
        new Sway(new Vector2(0, 12), seconds: 2 + 0.3f * stars));
}
