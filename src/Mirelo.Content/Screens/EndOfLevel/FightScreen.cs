/*
 * Builds the fight canvas and the clips that reveal and hide its parts. The clips address objects
 * by name, so the shared name constants tie each track to its object. The canvas starts inactive,
 * with the banner at scale zero and the health group transparent, so activating it shows nothing
 * until a clip plays.
 */
using static Mirelo.Content.Kit;

namespace Mirelo.Content;

/// <summary>The fight's UI: its announcement, the two health bars and the hint to tap.</summary>
static class FightScreen
{
    const string Banner = "Banner", Status = "Status", Hint = "Hint";
    const float Hidden = 0.001f;

    /// <summary>
    /// The banner ends its entrance at 1.08 and its exit starts there, so it doesn't jump. The bars
    /// are fully visible at 0.3 s, and the hint pops up only from 0.7 s.
    /// </summary>
    static readonly Clip[] Clips =
    [
        new Clip(FightClips.ShowFightText).Scale(Banner, (0, Hidden), (0.2f, 1.25f), (0.35f, 1), (2, 1.08f)),
        new Clip(FightClips.HideFightText).Scale(Banner, (0, 1.08f), (0.1f, 1.2f), (0.3f, 0)),
        new Clip(FightClips.ShowHealth).Value(Status, Fade, (0, 0), (0.3f, 1)).Scale(Hint, (0.7f, 0), (0.9f, 1.15f), (1, 1)),
        new Clip(FightClips.HideTutorial).Scale(Hint, (0, 1), (0.2f, 0)),
        new Clip(FightClips.HideHealth).Value(Status, Fade, (0, 1), (0.2f, 0)),
    ];

    /// <summary>
    /// The hint is a child of the health group, so fading out the group hides the hint too.
    /// </summary>
    public static SceneObject Build(EolController end) => end.fightingCanvas = Screen("Fight Canvas", Order.Home,
        end.fightingCanvasAnimation = new Animation(Clips),
        new SceneObject(Banner, new UiRect(0, 0),
            Rays(760, Palette.Gold.WithAlpha(0.8f)),
            Title(Text("FIGHT!", 96), 720, Palette.Danger)).Anchored(Anchor.Top, 0, -400).Scaled(0),
        Group(Status, new CanvasGroup { Alpha = 0, BlocksPointer = false },
            Row("Health", spacing: 6,
                HealthBar("You", Palette.Money).Bind(out end.fightingPlayerHealthSlider),
                Icon(Icons.Swords, 140),
                HealthBar("Boss", Palette.Danger).Bind(out end.fightingBossHealthSlider)).Anchored(Anchor.Top, 0, -370),
            Pill(Hint, 640, 120,
                Text("Tap to attack!", 60, 560).With(new Pulse()),
                PointingHand(200).At(0, 230)).Anchored(Anchor.Bottom, 0, 330))).Inactive();

    static SceneObject HealthBar(string key, Color color) =>
        ProgressBar(color, 410, 76).With(Text(key, 52, 380).Anchored(Anchor.Top, 0, 40));

    static void Fade(SceneObject group, float alpha) => group.Get<CanvasGroup>().Alpha = alpha;
}
