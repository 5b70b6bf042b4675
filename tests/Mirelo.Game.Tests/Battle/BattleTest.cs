/*
 * Drives battles through the game's own buttons and cards, for the test classes that derive from
 * it. Arrive has to come first, since it builds the Host that the other methods press, tap and
 * step. SitDown then leads from home to the first turn, Exchange and Fight play cards, and
 * ReturnHome leads back. The waits tap away an interstitial whenever its close button shows, so an
 * ad does not stall a test.
 */
using Kessa.Sdk.Local;
using static Mirelo.Playtest.BattleMoves;
using CardType = Mirelo.Game.CardInformation.CardType;

namespace Mirelo.Game.Tests;

/// <summary>A player at level 9 with a small collection, and the ways from the home screen through a battle.</summary>
public abstract class BattleTest : IDisposable
{
    protected const float Purse = 5000;

    protected GameHost Host { get; private set; } = null!;

    protected static GameManager Game => GameHost.Game;

    protected static BattleTournament Cup => BattleTournament.instance;

    public void Dispose()
    {
        // Errors are read while the host still exists but asserted last, so a failing assertion
        // cannot skip the clean-up.
        var errors = Host.AllErrors();
        Host.Dispose();
        GC.SuppressFinalize(this);
        Assert.Empty(errors);
    }

    protected static bool WasReported(string name) => LocalPartners.GameMetrics.Calls.Any(call => call.Contains(name));

    protected void Arrive(int version, bool isLinear, int battlesFought, int[] copies, params string[] variables)
    {
        var scene = new SceneValues { BattleVersion = version, LinearProgression = isLinear };
        Host = new GameHost(new Setup { Scene = scene }.With(["BATTLE_FREQUENCY=home screen", .. variables])).Resume(save =>
        {
            var player = save.playerSaveData;
            (player.levelNo, player.currency, player.battlesLevelNo, save.battleCount) = (9, Purse, battlesFought, 1);
            save.analyticsSaveData.hasRated = true;
            if (!isLinear)
                save.Carry(CardType.Beast, 0);
            save.Own(copies);
        });
    }

    /// <summary>From the home screen to the first turn, picking these slots of the album's first page if it asks.</summary>
    protected void SitDown(params int[] picks)
    {
        // Skipped when the panel is already open, so a test may press Tournament itself, look
        // around and then call SitDown.
        if (Game.battle_version == 3 && !Cup.tournamentPanel.IsActive)
            Host.Press("Tournament");
        Host.Press(Game.battle_version == 3 ? "Enter Tournament" : "Battle");
        if (Game.battle_version != 1)
        {
            Host.Run(0.5f);
            // The album may open on a later page. Turning back until the button is gone makes the
            // slots count from the first page.
            while (GameHost.PointOf("Previous Page") is { } previous)
                Host.Tap(previous);
            foreach (var slot in picks)
                Host.Press($"Pick Card {slot}");
        }
        AwaitTurn();
    }

    protected void AwaitTurn() => Host.RunUntil(() => IsPlayersTurn || CloseInterstitial());

    /// <summary>Plays the first card against a rival card made stronger by the margin: 1 loses the exchange, 0 wins it.</summary>
    protected void Exchange(int rivalMargin)
    {
        AwaitTurn();
        // Set just before the card is played, so the margin holds whatever was dealt: against a
        // card of power 5, a margin of 1 makes the rival 6.
        Battle.npcHand.handCards[0].cardPower = Playable[0].cardPower + rivalMargin;
        Host.PlayCard(Playable[0]);
        Host.Run(2.8f);
    }

    protected void Fight(bool wins)
    {
        // The count is looked at only after an exchange, so this plays at least one card.
        do
            Exchange(wins ? 0 : 1);
        while (Battle.cardsToPlayCount > 0);
    }

    protected void UnlockExtraCard()
    {
        var card = Battle.playerHand.handCards[^1];
        var before = Playable.Count;
        Host.RunUntil(() => AdsManager.instance.CanShowRewardedVideo);
        Host.Tap(card.Owner);
        // The tap alone must not add the card. It becomes playable only later, as the host runs on
        // through the rewarded video.
        Assert.Equal(before, Playable.Count);
        Host.RunUntil(() => Playable.Count > before);
        Host.Run(1);
    }

    protected void ReturnHome()
    {
        Host.RunUntil(() => GameHost.IsHome || CloseInterstitial());
        Host.Run(1);
        CloseInterstitial();
    }

    /// <summary>
    /// Returns false even after tapping, so that in a wait condition it clears the ad as a side
    /// effect and the wait goes on until its real goal is met.
    /// </summary>
    bool CloseInterstitial()
    {
        if (GameHost.PointOf("Close Ad") is { } close)
            Host.Tap(close);
        return false;
    }
}
