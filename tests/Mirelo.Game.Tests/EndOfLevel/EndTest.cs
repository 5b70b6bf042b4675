/*
 * Gives end-of-level tests a host, short names for the game's singletons and helpers that play by
 * pointer. Launch has to come first, as Host is null until then; it waits for home and resumes at
 * the wanted level. ReachExchange or ReachResult plays on from there, and Strike belongs after
 * ReachExchange, once the fight takes input.
 */
using PlayingState = Mirelo.Game.GameManager.PlayingState;

namespace Mirelo.Game.Tests;

/// <summary>The real game at a chosen level, with short ways to play it to its end by pointer.</summary>
public abstract class EndTest : IDisposable
{
    protected const string NoFight = "NEW_EOL_FIGHT=false";
    protected const string NoTrack = "EOL_FIGHT_MULTIPLIER_WALLS=false";

    protected GameHost Host { get; private set; } = null!;

    protected static GameManager Game => GameManager.instance;

    protected static CardController Card => CardController.instance;

    protected static CardVariables Record => VariablesExtensions.GetCardType(Card.cardData);

    protected static EolController End => EolController.instance;

    protected static EolFightingController Boss => EolFightingController.instance;

    public void Dispose()
    {
        // Host is still null if a test never launched. Errors are read before the host is disposed
        // and asserted last, so a failing check cannot keep it alive.
        var errors = Host?.AllErrors() ?? [];
        Host?.Dispose();
        GC.SuppressFinalize(this);
        Assert.Empty(errors);
    }

    protected void Launch(int level, SceneValues? scene = null, params string[] variables)
    {
        Host = new GameHost(new Setup { Scene = scene ?? new() }.With(variables));
        Host.RunUntil(() => GameHost.IsHome);
        ResumeAt(level);
    }

    /// <summary>
    /// Saves the running game first, so changes a test made to its records survive the relaunch;
    /// only the level number is then overwritten.
    /// </summary>
    protected void ResumeAt(int level)
    {
        SaveManager.instance.Save();
        Host.Relaunch();
        Host.Resume(save => save.playerSaveData.levelNo = level);
    }

    protected void PlayUntil(Func<bool> isDone) => new Player(Host).PlayUntil(isDone);

    protected void ReachExchange()
    {
        PlayUntil(() => Game.playingState == PlayingState.Fighting);
        // The fighting state can begin before taps are accepted, so both are waited for.
        Host.RunUntil(() => Card.fightInputEnabled);
    }

    protected void ReachResult()
    {
        PlayUntil(() => Card.isEol);
        Host.Run(1.5f);
    }

    /// <summary>Taps and waits until the next tap would count.</summary>
    protected void Strike(int times = 1)
    {
        for (var i = 0; i < times; i++)
        {
            Host.Tap(GameHost.OpenRoad);
            Host.RunUntil(() => !Card.fightInputPressed);
        }
    }
}
