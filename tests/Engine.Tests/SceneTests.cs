/*
 * Checks scene loading, relaunching, saved preferences, rotation conventions and parenting. The
 * host knows two scenes, First and Second, which share the Objects method, so loading either makes
 * a new Keeper and a new Prop. The loading tests begin in First and move on by stepping the host.
 */
namespace Engine.Tests;

public sealed class SceneTests : IDisposable
{
    readonly HeadlessHost host = new(folder => new LaunchOptions
    {
        DataFolder = folder,
        BuildOrder = [new Scene("First", Objects), new Scene("Second", Objects)],
    });

    public void Dispose() => host.Dispose();

    [Fact]
    public void AHeldLoadStopsAtNinetyPercentAndThenReplacesAllButWhatIsKept()
    {
        var (keeper, prop) = (Keeper.instance, Scenes.FindNamed("Prop")!);
        var load = Scenes.LoadInBackground("Second");
        load.AllowActivation = false;
        host.Run(1);
        Assert.Equal((0.9f, "First"), (load.Progress, Scenes.ActiveName));

        load.AllowActivation = true;
        host.Step();
        Assert.Equal((true, "Second"), (load.IsDone, Scenes.ActiveName));
        Assert.True(prop.IsDestroyed);
        // Second brings a Keeper of its own, but the persistent one survives and remains the only
        // one.
        Assert.Same(keeper, Assert.Single(Scenes.FindAll<Keeper>()));
    }

    /// <summary>
    /// Nothing clears Preload.Waiting here, so a drawn background load goes through only at its
    /// time limit, between 2.5 and 3.2 seconds. There is no such wait when Preload.Drawn is not
    /// called, nor on a direct load.
    /// </summary>
    [Theory]
    [InlineData(true, false, 2.5f, "First")]
    [InlineData(true, false, 3.2f, "Second")]
    [InlineData(false, false, 0.2f, "Second")]
    [InlineData(true, true, 0.1f, "Second")]
    public void ALoadingScreenWaitsAFewSecondsAtMostWhileTheRendererReadiesMaterials(
        bool isDrawn, bool isDirect, float seconds, string shown)
    {
        if (isDrawn)
            host.Stepped += Preload.Drawn;
        Preload.Add(new Material());
        if (isDirect)
            Scenes.Load("Second");
        else
            Scenes.LoadInBackground("Second");

        host.Run(seconds);
        Assert.Equal(shown, Scenes.ActiveName);
    }

    [Fact]
    public void ALoadingScreenEndsOnceTheMaterialsAreReadied()
    {
        host.Stepped += Preload.Drawn;
        Preload.Add(new Material());
        Scenes.LoadInBackground("Second");
        host.Run(1);
        Assert.Equal("First", Scenes.ActiveName);

        // Emptying the list ends the wait well before the time limit.
        Preload.Waiting.Clear();
        host.Step(2);
        Assert.Equal("Second", Scenes.ActiveName);
    }

    [Fact]
    public void ARelaunchStartsCleanAndKeepsThePreferences()
    {
        var (keeper, firstDraw, hasRun) = (Keeper.instance, Chance.Value, false);
        Preferences.SetFloat("volume", 0.25f);
        Clock.Scale = 0;
        MainThread.Post(() => hasRun = true);
        host.Relaunch();
        // The step gives the posted action its chance to run, had it survived the relaunch.
        host.Step();

        Assert.NotSame(keeper, Keeper.instance);
        Assert.Equal((1f, firstDraw, false), (Clock.Scale, Chance.Value, hasRun));
        // The value was saved as a float, so reading it as an int falls back to −1.
        Assert.Equal((0.25f, -1), (Preferences.GetFloat("volume"), Preferences.GetInt("volume", -1)));
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"level\": \"int:4")]
    [InlineData("[1, 2]")]
    [InlineData("{\"level\": {}}")]
    public void DamagedPreferencesAreSetAside(string contents)
    {
        var path = Path.Combine(Application.DataFolder, "preferences.json");
        // The cases include text cut short, an array as the root and an object as a value.
        // Relaunch must ignore them and keep the text unchanged in a .damaged file.
        File.WriteAllText(path, contents);
        host.Relaunch();

        Assert.False(Preferences.HasKey("level"));
        Assert.Equal(contents, File.ReadAllText(path + ".damaged"));
    }

    [Fact]
    public void SpaceIsLeftHandedAndAnglesAreAppliedZThenXThenY()
    {
        AssertNear(Vector3.Right, Quaternion.Euler(0, 90, 0) * Vector3.Forward);
        AssertNear(Vector3.Down, Quaternion.Euler(90, 0, 0) * Vector3.Forward);
        // Z turns right to up, X turns up to forward, and Y turns forward to right.
        AssertNear(Vector3.Right, Quaternion.Euler(90, 90, 90) * Vector3.Right);
        AssertNear(new(330, 200, 10), Quaternion.Euler(-30, -160, 10).Angles);
        AssertNear(Vector3.Up, Quaternion.Facing(Vector3.Up) * Vector3.Forward);
    }

    [Fact]
    public void AChildFollowsItsParentAndKeepsItsPlaceWhenLetGo()
    {
        var child = new SceneObject("Child").At(0, 0, 1);
        var parent = Scenes.Add(new SceneObject("Parent", child).Scaled(2));
        AssertNear(new(0, 0, 2), child.Position);

        parent.At(5, 0, 0).Rotated(0, 90, 0);
        child.SetParent(null);
        parent.DestroyNow();
        // The parent's scale makes the offset 2 and its turn points that along +X, so 5 + 2 = 7.
        AssertNear(new(7, 0, 0), child.Position);
        Assert.True(child.IsActive);
    }

    static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-3f, $"{actual} is not {expected}");

    static IEnumerable<SceneObject> Objects() => [new("Keeper", new Keeper()), new("Prop")];

    sealed class Keeper : PersistentSingleton<Keeper>;
}
