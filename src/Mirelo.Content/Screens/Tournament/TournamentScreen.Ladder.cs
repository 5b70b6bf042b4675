/*
 * Builds the tournament page: five rungs from the last 32 up to the final, a track of places
 * beside them and the buttons for entering, claiming and going on. Almost every piece is stored in
 * the BattleTournament passed in, which handles the presses. The Stages table ties it together,
 * since its index is the round number used for the rungs, the places and the entrance clip.
 */
using static Mirelo.Content.Kit;

namespace Mirelo.Content;

static partial class TournamentScreen
{
    /// <summary>
    /// Markers sit at x = 70 - 484 = -414, which is 84 to the left of the rungs' edge at 70 - 400 =
    /// -330.
    /// </summary>
    const float RungWidth = 800, RungHeight = 164, FinalHeight = 300, RungShift = 70, MarkerX = -484;

    /// <summary>
    /// Ordered by round, first to last. The heights leave 20 between rungs: the lower ones are 164
    /// high and 184 apart, and the final, 300 high, starts at 384 - 150 = 234, above the
    /// semi-final's top at 132 + 82 = 214.
    /// </summary>
    static readonly (string Name, Color Color, float Y)[] Stages =
    [
        ("Last 32", Color.Hex(0x3CC46A), -420),
        ("Last 16", Color.Hex(0x2FA8F5), -236),
        ("Quarter-final", Color.Hex(0x9A5CF0), -52),
        ("Semi-final", Color.Hex(0xF2546B), 132),
        ("Final", Color.Hex(0xFFB21F), 384),
    ];

    static SceneObject Ladder(BattleTournament cup)
    {
        // The track reaches 30 beyond the first and last markers: 384 + 420 + 60 = 864 long,
        // centred at -18. The rungs have to be built in round order, because each one appends its
        // tab to the tournament's list.
        var page = Page("Tournament", onBack: null,
            Pill("Track", 44, Stages[^1].Y - Stages[0].Y + 60).At(RungShift + MarkerX, (Stages[^1].Y + Stages[0].Y) / 2),
            Rung(cup, 0, Cash(out cup.last32Prize)),
            Rung(cup, 1, Cash(out cup.last16Prize)),
            Rung(cup, 2, Cash(out cup.quarterPrize)),
            Rung(cup, 3, Cash(out cup.semiFinalPrize)),
            Rung(cup, 4, FinalPrize(cup)),
            Places(cup),
            cup.winningPanel = NewCard(cup).Inactive(),
            Choices(cup));
        // Made after the page because its action closes that page's Pop.
        cup.closeTournamentButton = BackButton(() => page.Get<Pop>().Close()).Named("Leave Tournament");
        return page.Named("Ladder").With(cup.closeTournamentButton, new CoversScene());
    }

    static Clip Entrance()
    {
        var clip = new Clip(BattleTournament.OpenClip);
        // Each rung starts 0.05 seconds after the one below it. Round 2 starts at 0.1 with scale
        // 0.6, swells to 1.05 at 0.28 and rests at 1 from 0.38. The names have to match those
        // given to the tiles in Rung.
        foreach (var (round, stage) in Stages.Index())
            clip.Scale($"Stage {round}", (round * 0.05f, 0.6f), (round * 0.05f + 0.18f, 1.05f), (round * 0.05f + 0.28f, 1));
        return clip;
    }

    static SceneObject Rung(BattleTournament cup, int round, SceneObject prize)
    {
        var (name, color, y) = Stages[round];
        var isFinal = round == BattleTournament.FinalRound;
        // Rounds count from 0 here, but the tab's number counts from 1, so the final is round 4
        // and tab 5.
        var tab = new TournamentTab
        {
            _tournamentTabNumber = round + 1,
            _defaultName = name,
            _tabName = name,
            _defaultColor = Color.White,
            _lockColor = Color.Hex(0x77738F),
            _lockObj = Icon(Icons.Lock, 84).Anchored(Anchor.TopLeft, 22, -22).Inactive(),
            done = Icon(Icons.Disc, 80).With(Icon(Icons.Tick, 60)).Anchored(Anchor.TopLeft, 6, -14).Inactive(),
        };
        cup._tournamentTabs.Add(tab);
        var label = Value(name, isFinal ? 72 : 54, width: isFinal ? 270 : 400).Aligned(Anchor.Left).OutlinedFor(color);
        return Tile($"Stage {round}", color, RungWidth, isFinal ? FinalHeight : RungHeight, tab,
            isFinal ? Icon(Icons.Trophy, 180).Anchored(Anchor.Left, 116, 6) : null,
            label.Docked(Anchor.Left, isFinal ? 214 : 50, 6).Bind(out tab._roundText),
            prize.Anchored(Anchor.Right, -166, 6),
            tab._lockObj,
            tab.done).At(RungShift, y);
    }

    static SceneObject Cash(out Label amount) => Counter("Prize", Icons.Money, "", 260).Bind(out amount);

    /// <summary>
    /// Cash and card lie in the same spot as two separate objects, so that the tournament can show
    /// either one.
    /// </summary>
    static SceneObject FinalPrize(BattleTournament cup) => new("Final Prize", new UiRect(0, 0),
        cup.finalPrizeCash = Cash(out cup.finalPrize),
        cup.finalPrizeCard = new SceneObject("Prize Card", new UiRect(0, 0),
            Rays(400, Color.White),
            Picture(null, 200, 280).Rotated(0, 0, -6).With(new Pulse()).Bind(out cup.finalPrizeCardImage)));

    static SceneObject Places(BattleTournament cup)
    {
        cup.playerAvatar = Icon(Icons.Disc, 150).Named("Avatar").Tinted(Palette.Gold).With(Icon(Icons.Player, 112));
        // One empty holder for each stage, at the same point as its star. The avatar becomes a
        // child of the first holder, so it takes its position from there and can be moved up by
        // changing its parent.
        cup.roundPanels =
            [.. Stages.Select(stage => new SceneObject("Place", new UiRect(0, 0)).At(RungShift + MarkerX, stage.Y))];
        cup.roundPanels[0].Add(cup.playerAvatar);
        return Group("Places", Stages.Select(stage => Icon(Icons.Star, 76).At(RungShift + MarkerX, stage.Y)))
            .With(cup.roundPanels);
    }

    static SceneObject NewCard(BattleTournament cup) => Group("Champion",
        Backdrop(),
        Rays(1500, Palette.Gold).At(0, 150),
        Text("Champion!", 110).Tinted(Palette.Gold).At(0, -390).With(new Pulse()),
        Picture(null, 200, 280).Bind(out cup.newCardImage));

    /// <summary>
    /// Only the enter button starts active, since Verdict returns its group inactive. Two groups
    /// say "Round won!": one offers Claim and Next, the other Claim alone.
    /// </summary>
    static SceneObject Choices(BattleTournament cup)
    {
        // Two handles to one button: the scene object for showing and hiding it, and the component
        // bound through enteryButton.
        cup._eneterBattleBtn = BlankButton("Enter Tournament", Palette.Money, cup.EnterTournament, 640, 170,
            Text("Enter", 64, width: 260).At(-150, 14).OutlinedFor(Palette.Money),
            Counter("Fee", Icons.Money, "", 250).At(160, 14).Bind(out cup.enteryPriceText)).Bind(out cup.enteryButton);
        cup.winChoicesPanel = Verdict("Round won!", Palette.Money,
            Claim(cup, Palette.Gold),
            cup._afterWinNextBtn = Button(Icons.Swords, Text("Next", 58), Palette.Money, cup.NextButton).Named("Next Round"));
        cup.loseChoicesPanel = Verdict("Round lost", Palette.Danger,
            cup.loseClaimButton = Claim(cup, Palette.Gold),
            cup.loseLaterButton = Button("Later", Palette.Primary, cup.LaterButton),
            VideoButton("Revive", cup.ReviveButton).Bind(out cup.reviveButton));
        cup.claimButton = Verdict("Round won!", Palette.Money, Claim(cup, Palette.Money));
        return Group("Choices", cup._eneterBattleBtn.InFooter(), cup.winChoicesPanel, cup.loseChoicesPanel, cup.claimButton);
    }

    static SceneObject Claim(BattleTournament cup, Color color) =>
        Button(Icons.Gift, Text("Claim", 58), color, cup.ClaimButton).Named("Claim Prize");

    static SceneObject Verdict(string key, Color color, params SceneObject[] buttons) => Group(key,
        Text(key, 64).Tinted(color.Lighter(0.6f)).At(0, -556),
        Row("Buttons", spacing: 36, buttons).InFooter()).Inactive();
}
