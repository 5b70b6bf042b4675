/*
 * Gives the tests one running game and the moves they share. A test calls Launch or a Start
 * overload first, since Host is null until then, and the other helpers act on that host. The Start
 * overloads resume from a save at level 5, which the test may edit. Disposal ends each test by
 * requiring that the game logged no errors.
 */
using Kessa.Sdk.Local;

namespace Mirelo.Game.Tests;

/// <summary>The real game on a save that has reached the missions, the skins and the shop.</summary>
public abstract class MetaTest : IDisposable
{
    protected GameHost Host { get; private set; } = null!;

    protected static GameManager Game => GameHost.Game;

    protected static PlayerController Hand => PlayerController.instance;

    /// <summary>The design events of this launch, each as its name, a space and its value.</summary>
    protected static List<string> DesignEvents =>
        [.. LocalPartners.GameMetrics.Calls.Where(call => call.StartsWith("design ", StringComparison.Ordinal))
            .Select(call => call[7..])];

    public void Dispose()
    {
        // The errors are read while the host still exists but asserted last, so a failure does not
        // keep the host from being disposed.
        var errors = Host.AllErrors();
        Host.Dispose();
        GC.SuppressFinalize(this);
        Assert.Empty(errors);
    }

    protected static string Switch(string name, bool isOn) => name + (isOn ? "=true" : "=false");

    protected void Launch(Setup setup) => Host = new GameHost(setup);

    protected void Start(Action<SaveData>? edit = null, params string[] variables) => Start(new SceneValues(), edit, variables);

    protected void Start(SceneValues scene, Action<SaveData>? edit = null, params string[] variables)
    {
        Launch(new Setup { Scene = scene }.With(variables));
        // The defaults are set before the test's edit runs, so the edit can replace them.
        Host.Resume(save =>
        {
            (save.playerSaveData.levelNo, save.battleCount) = (5, 1);
            edit?.Invoke(save);
        });
    }

    protected void Press(params string[] buttons)
    {
        foreach (var button in buttons)
            Host.Press(button);
        // The extra time comes once, after the last button, and not between the presses.
        Host.Run(0.6f);
    }

    protected void WatchVideo(string button)
    {
        Press(button);
        // The skip button shows that a video is really playing, and the run then lets it finish so
        // that the reward is paid.
        Assert.True(GameHost.CanPress("Skip Rewarded Ad"));
        Host.Run(2.2f);
    }

    protected void Relaunch(int daysLater = 0)
    {
        // The clock moves before the relaunch, so the new launch already sees the later day. Zero
        // relaunches on the same date.
        Host.Time.Advance(TimeSpan.FromDays(daysLater));
        Host.Relaunch();
        Host.ReachHome();
    }

    protected void EnterLevel(int level)
    {
        // The level is set first so that the restart builds that level.
        Game.levelNo = level;
        Game.RestartFunction();
        Host.Step(2);
        Host.ReachHome();
    }

    /// <summary>Plays on for two levels at most.</summary>
    protected void PlayUntil(Func<bool> isDone)
    {
        // From level 5 play stops at home on level 7 at the latest. The assertion then tells a
        // condition that was met from a limit that was reached.
        var limit = Game.levelNo + 2;
        new Player(Host).PlayUntil(() => isDone() || (GameHost.IsHome && Game.levelNo >= limit));
        Assert.True(isDone());
    }

    protected void Lay(params string[] rows) => CardController.instance.LoadRecordingCourse(FixedCourses.Fixed(rows));
}
