using Kessa.Sdk.Logging;

namespace Mirelo.Playtest;

/// <summary>The real game on a fresh save, without a window, touched only through the pointer.</summary>
public sealed class GameHost(Setup setup) : HeadlessHost(folder => Prepare(folder, setup))
{
    /// <summary>A spot on the road that no button covers.</summary>
    public static readonly Vector2 OpenRoad = new(Display.Width / 2f, Display.Height * 0.42f);

    public GameHost(params IEnumerable<string> variables) : this(new Setup().With(variables))
    {
    }

    public Setup Setup => setup;

    public static GameManager Game => GameManager.instance;
    public static SaveData Save => SaveManager.instance.activeSave;

    public static bool IsHome =>
        CardController.Exists && CardController.instance.IsCourseLoaded && Game.playingState == GameManager.PlayingState.Idle;

    /// <summary>Every error so far, with those that the SDK's log still holds.</summary>
    public List<LogEntry> AllErrors()
    {
        (LoggerFactory.Instance as StreamLoggerFactory)?.Flush();
        return [.. Errors];
    }

    /// <summary>The point that presses the control whose object has this name, if the pointer can reach one now.</summary>
    public static Vector2? PointOf(string name) =>
        UiInput.Reachable().Where(entry => entry.Control.Owner.Name == name)
            .Select(entry => (Vector2?)entry.ScreenPoint).FirstOrDefault();

    public static bool CanPress(string name) => PointOf(name) != null;

    /// <summary>Waits for a control to come within reach and to stop moving, and taps it.</summary>
    public void Press(string name, float limit = 15)
    {
        Vector2? point = null;
        RunUntil(() => point == (point = PointOf(name)) && point != null, limit, $"the button \"{name}\"");
        Tap(point!.Value);
    }

    /// <summary>Taps something in the world where a camera shows it.</summary>
    public void Tap(SceneObject item, Camera? camera = null) => Tap((camera ?? Camera.Main!).WorldToScreen(item.Position).XY);

    public GameHost ReachHome()
    {
        RunUntil(() => IsHome);
        Run(1);
        return this;
    }

    /// <summary>Relaunches on an edited save, as a player would who had got that far.</summary>
    public GameHost Resume(Action<SaveData> edit)
    {
        RunUntil(() => IsHome);
        SaveManager.instance.Save();
        Relaunch(options =>
        {
            var file = SaveFileIn(options.DataFolder);
            var save = file.Read()!;
            save.playerSaveData.totalLevelAttempts = Math.Max(1, save.playerSaveData.totalLevelAttempts);
            edit(save);
            file.Write(save);
            return options;
        });
        return ReachHome();
    }

    static SaveFile SaveFileIn(string folder) => new(folder, "cardSave");

    static LaunchOptions Prepare(string folder, Setup setup)
    {
        // A first launch always turns to the linear album, so the character album needs a save to start from.
        if (!setup.Scene.LinearProgression)
            SaveFileIn(folder).Write(new SaveData { playerSaveData = { battle_version = setup.Scene.BattleVersion } });
        return MireloContent.Launch(folder, setup.Sdk, setup.Scene) with { Seed = setup.Seed };
    }
}
