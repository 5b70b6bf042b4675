/*
 * Creates the managers and the overlays that go with them, or nothing when a GameManager already
 * exists. Build turns the current SceneValues into a GameManager through Session, and Around lists
 * it beside the other managers and hands the same instance to the offline pop-up. Later calls
 * return an empty array, so changed SceneValues do not reach a session that is already there.
 */
namespace Mirelo.Content;

/// <summary>The objects that last as long as the launch. The first runner scene brings them.</summary>
static class Managers
{
    public static SceneObject[] Build() => GameManager.Exists ? [] : Around(Session(SceneValues.Current));

    static SceneObject[] Around(GameManager session) =>
    [
        new("Game Manager", session),
        new("Save Manager", new SaveManager { activeSave = { saveName = "cardSave" } }),
        new("Cards Manager", CardCatalogue.Manager()),
        new("Audio Controller", SoundEffects.Controller()),
        new("Localization Manager", Languages.Manager()),
        new SceneObject("Picture Wording", new PictureWording()).KeepAcrossScenes(),
        Kit.Screen("Frame Time", Order.Loading, FrameTime()).KeepAcrossScenes(),

        new("Ads Manager", Ads(SceneValues.Current.Ads)),
        new SceneObject("Analytics", new Analytics()).KeepAcrossScenes(),
        MissionsScreen.Build(),
        AfkCountdown.Build(),
        ForceInternetScreen.Build(session),
    ];

    /// <summary>
    /// SimpleCardLook feeds two fields: 0 gives false with variant 1, because Math.Max holds the
    /// variant at 1 or more, while 2 gives true with variant 2.
    /// </summary>
    static GameManager Session(SceneValues values) => new()
    {
        isSprunFetching = true,
        linear_progression = values.LinearProgression,
        basketball_available = values.Basketball,
        linear_version = values.LinearVersion,
        battle_version = values.BattleVersion,
        eol_version = values.EolVersion,
        card_background_simple = values.SimpleCardLook > 0,
        card_background_simple_variant = Math.Max(1, values.SimpleCardLook),
        sensitivity = AlbumScreen.TurnSensitivity,
        isTesting = values.Console,
        isShowingFPS = values.Console,
        handSkinLocks = OnlyFirstOwned(HandModels.Count),
        cardBackSkinLocks = OnlyFirstOwned(CardBacks.Textures.Count),
    };

    static AdsManager Ads(bool areOn) =>
        new() { AdsEnabled = areOn, isBannerAdOn = areOn, isInterstitialAdOn = areOn, isRewardAdOn = areOn, appOpenAdOn = areOn };

    /// <summary>
    /// True stands at index 0 alone: a count of 3 gives true, false, false.
    /// </summary>
    static List<bool> OnlyFirstOwned(int count) => [.. Enumerable.Range(0, count).Select(skin => skin == 0)];

    /// <summary>
    /// The label's size multiplies before it divides, in integers, so a canvas height of 1920 gives
    /// 38.
    /// </summary>
    static SceneObject FrameTime()
    {
        var overlay = new FrameTimeOverlay();
        // Black, a fiftieth of the screen high, in whole units.
        var label = Kit.Value("", (int)Canvas.Height * 2 / 100, width: 720).Styled(TextStyle.Plain).Tinted(Color.Black);
        return Kit.Group("Overlay", overlay, label.Bind(out overlay.label).Docked(Anchor.Top, 0, -4));
    }
}
