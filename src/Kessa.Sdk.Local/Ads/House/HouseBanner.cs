/*
 * Shows one banner strip whose tint, badge and words come from the shared rotation. Build must
 * come first, because Dock, BackgroundColor and ShowNextCreative all reach into objects that it
 * creates. After that OnFrame counts real time, and either moves on to the next creative or
 * translates the current words again.
 */
using Engine;
using Kessa.Sdk.Mediation;
using static Kessa.Sdk.Ui.SdkUi;

namespace Kessa.Sdk.Local;

/// <summary>The house banner: a slim strip that moves on to the next creative now and then.</summary>
sealed class HouseBanner(HouseAdRotation creatives, Action clicked) : Component
{
    public const float Height = 120;

    const int SortingOrder = 20_000;
    const float SecondsPerCreative = 30;

    SceneObject _strip = null!;
    SceneObject _fill = null!;
    SceneObject _badge = null!;
    SceneObject _name = null!;
    SceneObject _slogan = null!;
    SceneObject _mark = null!;
    /// <summary>
    /// Kept in English, so that each frame can translate them into whatever language is current.
    /// </summary>
    string _englishName = "", _englishSlogan = "";
    float _shownFor;

    public BannerDock Dock
    {
        get;
        set
        {
            field = value;
            // Build leaves the strip undocked, so it takes its place only once this has been set.
            _strip.Docked(value == BannerDock.TopCenter ? Anchor.Top : Anchor.Bottom);
        }
    }

    public Color BackgroundColor
    {
        // The rim covers nearly the whole strip, so the colour shows only in the narrow margin
        // around it.
        set => _strip.Get<Image>().Color = value;
    }

    /// <summary>
    /// The fill sits 5 inside the rim, and its 25 against the rim's 30 keeps the dark edge even
    /// around the corners. Name and slogan stay empty until ShowNextCreative runs.
    /// </summary>
    public SceneObject Build() => Overlay(HouseAdNames.Banner, SortingOrder,
        this,
        _strip = Backdrop(HouseAdNames.BannerButton, Color.Clear,
            new Button(clicked),
            Panel("Rim", Ink, 30,
                _fill = Panel("Fill", Blue, 25,
                    Picture("Stripes", HouseAdArt.Stripes).Stretched(left: 24, right: 24),
                    _badge = HouseAdArt.Fitted("Badge", HouseAdArt.Star).Sized(140, 104).Docked(Anchor.Left, 20),
                    _name = Title("Name", "", 44, Anchor.Left).Sized(700, 58).Docked(Anchor.TopLeft, 176, -2),
                    _slogan = Title("Slogan", "", 30, Anchor.Left).Sized(700, 42).Docked(Anchor.BottomLeft, 176, 6),
                    _mark = HouseAdArt.AdMark(HouseAdArt.AdWord, 26).Sized(136, 46).Docked(Anchor.Right, -24))
                    .Stretched(5, 5, 5, 5))
                .Stretched(8, 4, 8, 2))
            .Sized(Canvas.Width, Height));

    public void ShowNextCreative()
    {
        var creative = creatives.Next();
        _fill.Get<Image>().Color = creative.Tint;
        _badge.Get<Image>().Texture = creative.Badge;
        (_englishName, _englishSlogan) = (creative.Name, creative.Slogan);
        // Starts the count afresh, so a creative brought in by a load also gets its full 30
        // seconds.
        _shownFor = 0;
        ShowWords();
    }

    protected override void OnFrame()
    {
        _shownFor += Clock.UnscaledDelta;
        if (_shownFor >= SecondsPerCreative)
            ShowNextCreative();
        else
            ShowWords();
    }

    // The banner stays up while the player changes the language.
    void ShowWords()
    {
        _name.Get<Label>().Text = creatives.Translate(_englishName);
        _slogan.Get<Label>().Text = creatives.Translate(_englishSlogan);
        // Relies on AdMark making the text its panel's first child.
        _mark.Children[0].Get<Label>().Text = creatives.Translate(HouseAdArt.AdWord);
    }
}
