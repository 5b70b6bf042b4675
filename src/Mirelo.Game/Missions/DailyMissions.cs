/*
 * Runs the day's countdown, passes game events on to the mission rows and unlocks the secret
 * mission. OnStart reads the clock before it runs LoadMissions, which compares the day with the
 * saved one. After that TrackMissions takes each event: matching rows advance, their progress is
 * copied to the saved slots, the secret mission is checked and the save is written. Opening the
 * panel repeats the check, so its counter is current even if nothing has been tracked yet.
 */
using System.Collections;

namespace Mirelo.Game;

/// <summary>The board of the day's missions, and of the secret one that finishing them unlocks.</summary>
public sealed partial class DailyMissions : PersistentSingleton<DailyMissions>
{
    public const string OpenClip = "Open Daily Missions Animation";
    public const string CloseClip = "Close Daily Missions Animation";

    public List<MissionData> missionsData = [];
    public int numberOfMissions = 3;

    /// <summary>Added to the day number, to try out a new day.</summary>
    public int testDay;

    public SceneObject dailyMissionsButton = null!;
    public SceneObject dailyMissionsButtonNotification = null!;
    public SceneObject dailyMissionsPanel = null!;
    public Animation dailyMissionsAnimation = null!;
    public Label timerText = null!;
    public SceneObject missionHolder = null!;
    public Template missionTemplate = null!;
    public MissionController secretMission = null!;
    public Label secretMissionProgressText = null!;
    public Slider secretMissionProgressSlider = null!;
    public SceneObject secretMissionLockedPanel = null!;
    public SceneObject secretMissionUnlockedPanel = null!;

    public int timeHour;
    public int timeMinute;
    public int timeSeconds;
    public int day;
    public bool isNewDay;
    public List<MissionController> currentMissions = [];
    public bool missionsLoaded;
    /// <summary>
    /// Not part of the save. After a restart the check sets it again once it finds the restored
    /// rows finished.
    /// </summary>
    public bool isSecretMissionSet;

    static GameManager Game => GameManager.instance;

    static SavedMissions Saved => SaveManager.instance.activeSave.savedMissions;

    public void TrackMissions(MissionData.MissionObjectiveType objective)
    {
        foreach (var row in currentMissions)
            Track(row, objective);
        if (isSecretMissionSet)
            Track(secretMission, objective);
        // Comes after the secret row is tracked, so the event that finishes the last daily mission
        // and unlocks the secret one does not count towards the secret one as well.
        CheckSecretMission();
        SaveManager.instance.Save();
    }

    public void OpenDailyMissions()
    {
        CheckSecretMission();
        dailyMissionsPanel.SetActive(true);
        dailyMissionsAnimation.Play(OpenClip);
        dailyMissionsButtonNotification.SetActive(false);
    }

    public void CloseDailyMissions() => Run(Close());

    protected override void OnStart()
    {
        ReadClock();
        Run(LoadMissions());
    }

    protected override void OnFrame()
    {
        ReadClock();
        dailyMissionsButton.SetActive(Game.playingState == GameManager.PlayingState.Idle
            && Game.daily_missions_available && Game.levelNo >= Game.daily_missions_first_level);
    }

    static void Track(MissionController row, MissionData.MissionObjectiveType objective)
    {
        if (row.objectiveType != objective)
            return;
        row.TrackMission(objective);
        // dailyMissionId is a slot and not a mission's id, so the secret row writes to the slot
        // after the daily ones.
        Saved.dailyMissionsProgress[row.dailyMissionId] = row.progress;
    }

    void ReadClock()
    {
        var now = Clock.Provider.GetLocalNow();
        // The day of the year: 1 February gives 32, or 33 with a testDay of 1.
        day = now.DayOfYear + testDay;

        // Time left until local midnight. At 21:58:50 there are 79130 seconds gone and 7270 left,
        // which gives 2, 1 and 10, shown as 02:01:10. The value runs from 86400 at midnight down
        // to 1.
        var secondsLeft = (int)TimeSpan.SecondsPerDay - (int)now.TimeOfDay.TotalSeconds;
        var left = (secondsLeft / 3600, secondsLeft / 60 % 60, secondsLeft % 60);
        // Runs each frame but rebuilds the text only when the second changes. The fields start at
        // zero, a value that the countdown does not reach, so the first reading is always shown.
        if (left == (timeHour, timeMinute, timeSeconds))
            return;
        (timeHour, timeMinute, timeSeconds) = left;
        timerText.Text = $"{timeHour:00}:{timeMinute:00}:{timeSeconds:00}";
    }

    void CheckSecretMission()
    {
        var finished = currentMissions.Count(row => row.isFinished);
        secretMissionProgressText.Text = $"{finished}/{numberOfMissions}";
        secretMissionProgressSlider.Max = numberOfMissions;
        secretMissionProgressSlider.Value = finished;
        // The pick is tried last because it may draw at random, and so it is made only when the
        // board is finished and no secret mission is set. With no rows loaded yet, finished is 0
        // and the check stops before it reads the records.
        if (finished != numberOfMissions || isSecretMissionSet || PickSecretMission() is not { } pick)
            return;

        isSecretMissionSet = true;
        secretMissionLockedPanel.SetActive(false);
        secretMissionUnlockedPanel.SetActive(true);
        Fill(secretMission, SecretSlot, pick);
    }

    IEnumerator Close()
    {
        // The panel stays active until the clip has ended, so that the closing can be seen.
        dailyMissionsAnimation.Play(CloseClip);
        while (dailyMissionsAnimation.IsPlaying)
            yield return null;
        dailyMissionsPanel.SetActive(false);
    }
}
