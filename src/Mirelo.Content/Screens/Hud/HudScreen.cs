using static Mirelo.Content.Kit;

namespace Mirelo.Content;

/// <summary>
/// The runner scene's <see cref="MainCanvas"/>. Each feature adds its own buttons around it, in the <see cref="Zones"/>.
/// </summary>
public static class HudScreen
{
    const float MoneyWidth = 320;
    const float GemsWidth = 250;
    const float CounterGap = 50;

    public static SceneObject Build(string afterLossKey = "Try Again")
    {
        var hud = new MainCanvas();
        return Screen("Main Canvas", Order.Hud, hud,
            hud.tutorialPanel = DragHint().Inactive(),
            hud.winningPanel = Winning(hud).Inactive(),
            hud.losingPanel = Losing(hud, afterLossKey),
            Counters(hud));
    }

    static SceneObject Counters(MainCanvas hud)
    {
        hud.currencyPanel = Counter("Money", Icons.Money, "$0", MoneyWidth).Bind(out hud.currencyText)
            .Anchored(Anchor.TopRight, -Zones.Margin - MoneyWidth / 2, -Zones.TopLine);
        hud.gemsPanel = Counter("Gems", Icons.Gem, "0", GemsWidth).Bind(out hud.gemsText)
            .Anchored(Anchor.TopRight, -Zones.Margin - MoneyWidth - CounterGap - GemsWidth / 2, -Zones.TopLine);

        var counters = Screen("Counters", Order.Counters,
            hud.currencyPanel.With(new Animation(GainFlight.Bump)),
            hud.gemsPanel.With(new Animation(GainFlight.Bump)));

        // A flight is aimed at its counter, so the counters are placed first.
        return counters.With(
            GainFlight.Towards(hud.currencyPanel, Icons.Money).Bind(out hud.currencyAnimation),
            GainFlight.Towards(hud.gemsPanel, Icons.Gem).Bind(out hud.gemsAnimation));
    }

    // Nothing here takes a press: the touch that dismisses the hint also starts the run.
    static SceneObject DragHint() => Group("Tutorial",
        Pill("Track", 460, 44),
        Icon(Icons.ArrowLeft, 92).At(-276, 0),
        Icon(Icons.ArrowRight, 92).At(276, 0),
        Group("Finger", Icon(Icons.Disc, 62), Icon(Icons.Hand, 108).At(24, -46).Rotated(0, 0, 18),
            new Sway(new Vector2(185, 0), 2)),
        Text("Drag to move", 62, width: 560).At(0, 70).With(new Pulse())).Sized(760, 60).Anchored(Anchor.Bottom, 0, 1138);

    // It does not dim the screen: the pack bar or the album page stays in view behind it.
    static SceneObject Winning(MainCanvas hud)
    {
        var content = Group("Content",
            Title("Well done!", color: Palette.Money).InHeader(),
            Button(Icons.Play, Text("Next", 64), Palette.Primary, hud.RestartLevel, 560, 170).With(new Pulse()).At(0, -520));
        return Screen("Winning", Order.Page, content, new CanvasGroup(), new Pop(content));
    }

    static SceneObject Losing(MainCanvas hud, string key) => Popup("You lost", 820, 720, onClose: null,
        Icon(Icons.Swords, 270).At(0, 90),
        Button(Icons.Retry, Text(key, 56), Palette.Primary, hud.RestartLevel, width: 560).Docked(Anchor.Bottom, 0, 90));
}
