/*
 * Checks that a ScreenFilm sizes its texture from the display's current pixel scale and
 * resolution, and that a camera and an image sharing the film use the same texture. The display
 * settings are static, so Dispose puts them back after each test.
 */
namespace Engine.Tests;

public sealed class ScreenFilmTests : IDisposable
{
    /// <summary>
    /// A scale of 2 capped at 1080 wide gives 1080 / 720 = 1.5, so 1080 × 720, while 1.04 is too
    /// small a change to resize for.
    /// </summary>
    [Theory]
    [InlineData(1, null, 720, 480)]
    [InlineData(2, null, 1440, 960)]
    [InlineData(1.04f, null, 720, 480)]
    [InlineData(0.5f, null, 360, 240)]
    [InlineData(2, 1080, 1080, 720)]
    public void A_film_has_as_many_pixels_as_the_window_shows_it_with_and_no_more(
        float pixelScale, int? resolutionWidth, int width, int height)
    {
        var film = new ScreenFilm(720, 480);
        Display.Resolution = resolutionWidth is { } capped ? (capped, capped * Display.Height / Display.Width) : null;
        Display.PixelScale = pixelScale;

        Assert.Equal((width, height), (film.Texture.Width, film.Texture.Height));
    }

    [Fact]
    public void A_camera_and_a_picture_of_one_film_meet_on_the_same_texture_when_the_window_grows()
    {
        var film = new ScreenFilm(720, 480);
        var (camera, picture) = (new Camera { Film = film }, new Image { Film = film });
        var small = camera.Target;

        Display.PixelScale = 2;

        Assert.Same(camera.Target, picture.Texture);
        Assert.NotSame(small, picture.Texture);
        Assert.Same(camera.Target, film.Texture);
    }

    public void Dispose() => (Display.PixelScale, Display.Resolution) = (1, null);
}
