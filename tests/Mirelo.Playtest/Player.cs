using Mirelo.Playtest.Habits;

namespace Mirelo.Playtest;

public enum Temper
{
    /// <summary>Steers for the best gates, fights hard and spends wisely.</summary>
    Careful,

    /// <summary>Steers at random and takes any choice.</summary>
    Careless,

    /// <summary>Also presses and drags anywhere, twice in a frame too.</summary>
    Monkey,
}

/// <summary>The game logged an error or left the player with no way on.</summary>
public sealed class PlaytestFailure(string message) : Exception(message);

/// <summary>A scripted player who acts only through the pointer, on what is visible.</summary>
public sealed class Player(GameHost host, Temper temper = Temper.Careful, int seed = 1)
{
    // The first habit that finds something to do has the turn, so those for screens on top come first.
    readonly IHabit[] habits =
    [
        new Fidgeting(),
        new ClosingAds(),
        new TakingOffers(),
        new Spending(),
        new PickingCards(),
        new Competing(),
        new Battling(),
        new BrowsingAlbum(),
        new OpeningPacks(),

        new Fighting(),
        new Trading(),
        new Running(),

        new PressingOn(),
    ];

    readonly Watchdog watchdog = new(host);

    public GameHost Host => host;
    internal Watchdog Watchdog => watchdog;
    public Temper Temper => temper;
    public bool IsCareful => temper == Temper.Careful;

    /// <summary>The player's own whims, apart from the game's chance.</summary>
    public Dice Dice { get; } = new(seed);

    /// <summary>How often each thing was done, for the summary.</summary>
    public SortedDictionary<string, int> Tally { get; } = [];

    public void PlayLevels(int count)
    {
        PlayUntil(() => GameHost.IsHome);
        var goal = GameHost.Game.levelNo + count;
        PlayUntil(() => GameHost.Game.levelNo >= goal && GameHost.IsHome);
    }

    /// <exception cref="PlaytestFailure"/>
    public void PlayUntil(Func<bool> isDone)
    {
        while (!isDone())
        {
            if (!habits.Any(habit => habit.Act(this)))
                host.Step(4);
            watchdog.Check();
        }

        watchdog.CheckErrors();
    }

    /// <summary>Taps the first of these controls that is within reach, and gives the screen a moment to answer.</summary>
    public bool TryPress(params ReadOnlySpan<string> names)
    {
        var reachable = UiInput.Reachable();
        foreach (var name in names)
        {
            if (reachable.Find(entry => entry.Control.Owner.Name == name) is not ({ }, var point))
                continue;
            Count(name);
            host.Tap(point);
            host.Run(0.3f);
            return true;
        }

        return false;
    }

    public void Count(string deed) => Tally[deed] = Tally.GetValueOrDefault(deed) + 1;
}
