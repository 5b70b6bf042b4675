/*
 * Adds keyboard shortcuts for testers and a smoothed frame time, both driven by OnFrame and active
 * only while isTesting is on. LogIfDebugging depends on isDebuging instead, and SaveManager
 * reports through it too.
 */
namespace Mirelo.Game;

public sealed partial class GameManager
{
    public bool isTesting;
    public bool isShowingFPS;
    public bool isDebuging;

    /// <summary>The smoothed frame time that <see cref="FrameTimeOverlay"/> shows.</summary>
    public float deltaTime;

    public void LogIfDebugging(string message)
    {
        if (isDebuging)
            Log.Info(message);
    }

    protected override void OnFrame()
    {
        if (!isTesting)
            return;
        // Moves a tenth of the way to the newest frame: 0.020 followed by a frame of 0.030 gives
        // 0.021. The unscaled delta keeps the time keys from distorting the measure.
        deltaTime += (Clock.UnscaledDelta - deltaTime) * 0.1f;

        // Digits and Backspace belong to a text field that has the keyboard.
        if (UiInput.Focused is TextField { IsRunning: true })
            return;
        ReadTimeKeys();
        ReadCheatKeys();
    }

    static void ReadTimeKeys()
    {
        if (Keyboard.WasPressed(Key.D1))
            Clock.Scale = 0;
        if (Keyboard.WasPressed(Key.D2))
            Clock.Scale = 0.5f;
        if (Keyboard.WasPressed(Key.D3))
            Clock.Scale = 1;
        // Adds up over presses, so 1 becomes 2 and then 3; the D3 key brings it back to 1.
        if (Keyboard.WasPressed(Key.D4))
            Clock.Scale += 1;
    }

    void ReadCheatKeys()
    {
        if (Keyboard.WasPressed(Key.R))
            RestartFunction();
        if (Keyboard.WasPressed(Key.Backspace))
            SaveManager.instance.DeleteSaveData();
        if (Keyboard.WasPressed(Key.W))
            HasWon = true;
        if (Keyboard.WasPressed(Key.K))
            keysOwned = 3;
        if (Keyboard.WasPressed(Key.M))
        {
            currency += 1e12f;
            if (MainCanvas.Exists)
                MainCanvas.instance.UpdateCurrencyText();
        }
        // IsDown repeats while the key is held, unlike the checks above: a second at 60 frames
        // gives 60 gems, each also reported to the daily missions.
        if (Keyboard.IsDown(Key.Q))
        {
            Gems++;
            if (MainCanvas.Exists)
                MainCanvas.instance.UpdateGemsText();
            DailyMissions.instance.TrackMissions(MissionData.MissionObjectiveType.GemCollection);
        }
    }
}
