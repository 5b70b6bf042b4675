/*
 * Shows one mission's objective, reward and progress, counts its events and pays out its gems.
 * DailyMissions.Fill sets the slot, progress, claim and mission data and then calls SetMission,
 * which derives everything else. From then on TrackMission raises the progress and ShowProgress
 * decides whether the target is reached. ClaimMissionReward pays once and reports the gems back to
 * the board, where they may advance missions that count gems.
 */
using System.Globalization;
using static Mirelo.Game.MissionData;

namespace Mirelo.Game;

/// <summary>One row of the missions board.</summary>
public sealed class MissionController : Component
{
    public MissionData missionData = null!;
    public MissionObjectiveType objectiveType;
    /// <summary>
    /// The slot on the board, used as the index into the saved progress and claims. The mission's
    /// own record is found by missionData.missionId instead.
    /// </summary>
    public int dailyMissionId;
    public int progress;
    public int progressTarget;
    public bool isCollected;
    public bool isFinished;
    public bool isTracking;

    public LocalizationUIText missionObjectiveText = null!;
    public Label missionRewardAmount = null!;
    public Slider missionProgressSlider = null!;
    public Label missionProgressAmount = null!;
    public Button missionClaimButton = null!;
    public LocalizationUIText missionClaimText = null!;
    public Image objectiveImage = null!;

    /// <summary>In the order of <see cref="MissionObjectiveType"/>.</summary>
    public IReadOnlyList<Texture> objectiveIcons = [];

    public void SetMission()
    {
        progressTarget = missionData.missionObjectiveProgress;
        objectiveType = missionData.missionObjectiveType;
        missionObjectiveText.SetKey(missionData.missionObjective);
        objectiveImage.Texture = objectiveIcons[(int)objectiveType];
        missionRewardAmount.Text = missionData.missionRewardAmount.ToString("F0", CultureInfo.InvariantCulture);
        missionProgressSlider.Max = progressTarget;
        ShowProgress();
        // Needs ShowProgress to have run, since that works out isFinished: a mission restored as
        // finished does not start tracking.
        isTracking |= !isFinished;
        if (isCollected)
            ShowClaimed();
    }

    public void TrackMission(MissionObjectiveType type)
    {
        // A character mission is recounted from the cards owned, so one event brings in whatever
        // was unlocked before it. Other objectives go up by one per call.
        if (isTracking)
            progress = type == MissionObjectiveType.CharacterStreamCompleting ? OwnedLevelsOfCharacter() : progress + 1;
        UpdateMission();
    }

    public void UpdateMission()
    {
        // A finished row keeps the numbers it reached, such as 3/3, whatever is tracked
        // afterwards.
        if (!isFinished)
            ShowProgress();
    }

    public void ClaimMissionReward()
    {
        if (!isFinished || isCollected)
            return;

        // Marked before the gems are counted, because counting saves: no file ever holds the gems without the claim.
        isCollected = true;
        var saved = SaveManager.instance.activeSave.savedMissions;
        // Completion belongs to the mission and limits later picks, whereas the claim on the next
        // line belongs to the slot and is cleared with the board.
        saved.missionVariables[missionData.missionId].isCompleted = true;
        saved.dailyMissionsCollected[dailyMissionId] = true;

        GameManager.instance.Gems += Maths.RoundToInt(missionData.missionRewardAmount);
        // One event per gem and not per claim: a reward of 5 moves a gem mission on by 5.
        for (var i = 0; i < missionData.missionRewardAmount; i++)
            DailyMissions.instance.TrackMissions(MissionObjectiveType.GemCollection);

        // The HUD runs it, so that the count is right even if the board closes at once.
        MainCanvas.instance.Run(MainCanvas.instance.GemsTextAnimation());
        AudioController.instance.PlaySFX(Sfx.Gem);
        ShowClaimed();
        SaveManager.instance.Save();
    }

    void ShowProgress()
    {
        missionProgressSlider.Value = progress;
        missionProgressAmount.Text = $"{progress}/{progressTarget}";
        // Only ever turns on, so a lower count later cannot take the finish back. At 2 of 3 the
        // claim button stays hidden, and at 3 of 3 it appears.
        isFinished |= progress >= progressTarget;
        missionClaimButton.Owner.SetActive(isFinished);
    }

    void ShowClaimed()
    {
        missionClaimButton.Interactable = false;
        missionClaimText.SetKey("Claimed");
    }

    int OwnedLevelsOfCharacter()
    {
        var card = GameManager.instance.gameCardData;
        var owned = VariablesExtensions.GetCardType(card).cardsUnlocked;
        // Levels and unlock flags are paired by index, so the two lists must keep the same order.
        // With a character at levels 0, 2 and 3 and only 0 and 3 unlocked, the result is 2.
        return card.cardLevelData.Where((level, i) => level.characterName == missionData.missionCardCharacter && owned[i])
            .Count();
    }
}
