/*
 * Builds the rating prompt together with its controller, which handles both buttons. The
 * controller and the popup hold the same animation object, so the clips that the controller plays
 * act on this popup.
 */
using static Mirelo.Content.Kit;

namespace Mirelo.Content;

/// <summary>The prompt that asks for a rating.</summary>
static class RatingScreen
{
    public static SceneObject Build()
    {
        var rating = new StoreRatingController
        {
            createReviewManager = () => new StarDialog(),
            promptPanelAnimation = PopupClips.Playing(
                PopupClips.Entrance(StoreRatingController.OpenClip), PopupClips.Exit(StoreRatingController.CloseClip)),
        };
        rating.ratingcanvas = Popup("Having fun?", 860, 920, onClose: null,
            Rays(520, Palette.Gold).At(0, 170),
            Group("Stars", Enumerable.Range(-2, 5).Select(Star)).At(0, 180),
            Paragraph("Tell us what you think of Mirelo!", 700, 140, size: 48).At(0, -30),
            Button("Rate", Palette.Money, rating.AcceptRatingButton, 520).At(0, -190),
            Button("Later", Palette.Muted, rating.DeclineRatingButton, 360, 110).At(0, -335)).With(rating.promptPanelAnimation);
        return new SceneObject("Store Rating", rating, rating.ratingcanvas);
    }

    /// <summary>
    /// Places run from -2 to 2 and form an arch. The middle star is 190 wide and upright at the
    /// origin, while place 2 is 190 - 64 = 126 wide, at (300, -56) and turned by -20.
    /// </summary>
    static SceneObject Star(int place) => Icon(Icons.Star, 190 - 32 * Math.Abs(place))
        .At(place * 150, -14 * place * place).Rotated(0, 0, -10 * place).With(new Pulse());
}
