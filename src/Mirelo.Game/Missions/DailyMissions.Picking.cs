/*
 * Fills the board once the save has loaded and chooses the missions on it. LoadMissions brings the
 * saved lists up to size, then either keeps the slots of the same day or clears them and picks
 * anew; AddRow and Fill turn each pick into a row. The secret mission is picked later, when
 * CheckSecretMission finds the daily ones finished. Picks rest on the saved records, where isShown
 * builds up from day to day while currentlyShown is reset at each load and set again row by row.
 */
using System.Collections;

namespace Mirelo.Game;

// Missions come in list order until the list has been through once, and at random after that.
public sealed partial class DailyMissions
{
    /// <summary>
    /// The slot after the daily ones: with three missions those are 0 to 2 and this is 3, so the
    /// saved lists need four entries.
    /// </summary>
    int SecretSlot => numberOfMissions;

    IEnumerable<int> DailyIds => Enumerable.Range(0, missionsData.Count).Where(id => !Record(id).isSecret);

    IEnumerable<int> SecretIds => Enumerable.Range(0, missionsData.Count).Where(id => Record(id).isSecret);

    static MissionVariables Record(int id) => Saved.missionVariables[id];

    static bool WasShown(int id) => Record(id).isShown || Record(id).currentlyShown;

    /// <summary>
    /// The cast lets an empty sequence give null; without it the result would be 0, which is a
    /// valid mission id.
    /// </summary>
    static int? First(IEnumerable<int> ids) => ids.Cast<int?>().FirstOrDefault();

    static int? Draw(IEnumerable<int> ids) => ids.ToList() is { Count: > 0 } list ? list[Chance.Range(0, list.Count)] : null;

    /// <summary>
    /// Lengthens a list with default values and never shortens it: 4 slots asked to be 3 give a
    /// difference of -1, which is raised to 0.
    /// </summary>
    static void Grow<T>(List<T> slots, int count) where T : struct =>
        slots.AddRange(new T[Math.Max(0, count - slots.Count)]);

    IEnumerator LoadMissions()
    {
        while (!SaveManager.IsLoaded)
            yield return null;

        PrepareRecords();
        missionsLoaded = true;
        // Compared before Saved.day is overwritten below. The test is for a different day, not a
        // later one, so the step from day 365 to day 1 counts too.
        isNewDay = day != Saved.day;

        // Progress and claims belong to the slots, so a day keeps the missions that it began with.
        var keepsBoard = !isNewDay
            && Saved.dailyMissionsId.Take(numberOfMissions).Intersect(DailyIds).Count() == numberOfMissions;
        // Has to run before ClearSlots, which wipes the ids that it reads.
        if (isNewDay)
            MarkLastBoardAsShown();
        // Intersect drops repeated ids, so stored picks of 2, 2 and 5 count as two and the board
        // is picked anew even on the same day.
        if (!keepsBoard)
            ClearSlots();
        for (var slot = 0; slot < numberOfMissions; slot++)
        {
            if ((keepsBoard ? Saved.dailyMissionsId[slot] : PickDailyMission()) is { } pick)
                AddRow(slot, pick);
        }

        Saved.day = day;
        SaveManager.instance.Save();
    }

    void PrepareRecords()
    {
        // Records are matched to missions by position and made only for those past the end of the
        // saved list. New missions must therefore be appended; one put in the middle would take
        // over another's record.
        Saved.missionVariables.AddRange(missionsData.Skip(Saved.missionVariables.Count).Select(mission => new MissionVariables
        {
            savedMissionId = mission.missionId,
            isSecret = mission.missionType == MissionData.MissionType.Secret,
            isRepeatable = mission.missionType == MissionData.MissionType.Repeatable,
        }));
        Saved.missionVariables.ForEach(record => record.currentlyShown = false);
        Grow(Saved.dailyMissionsId, SecretSlot + 1);
        Grow(Saved.dailyMissionsProgress, SecretSlot + 1);
        Grow(Saved.dailyMissionsCollected, SecretSlot + 1);
    }

    void MarkLastBoardAsShown()
    {
        for (var id = 0; id < missionsData.Count; id++)
            Record(id).isShown |= Saved.dailyMissionsId.Contains(id);
    }

    void ClearSlots()
    {
        for (var slot = 0; slot <= SecretSlot; slot++)
            (Saved.dailyMissionsId[slot], Saved.dailyMissionsProgress[slot], Saved.dailyMissionsCollected[slot]) = (0, 0, false);
    }

    /// <summary>When the rules leave no candidate they are relaxed one by one, down to an empty slot.</summary>
    int? PickDailyMission()
    {
        var unused = DailyIds.Where(id => !Record(id).currentlyShown).ToList();
        var open = unused.Where(id => !Record(id).isCompleted || Record(id).isRepeatable).ToList();
        // The first pass ends once the last daily mission has been shown, today or before. Say
        // missions 0 to 4 are all open and 0 to 2 were shown earlier: the first slot gets 3 and
        // the second gets 4, which ends the pass, so the third is drawn at random. Any() guards
        // Last(), which throws on an empty sequence.
        var isFirstPass = DailyIds.Any() && !WasShown(DailyIds.Last());
        return (isFirstPass ? First(open.Where(id => !WasShown(id))) : null)
            ?? Draw(open.Where(id => currentMissions.All(row => row.objectiveType != missionsData[id].missionObjectiveType)))
            ?? Draw(open)
            ?? Draw(unused);
    }

    int? PickSecretMission()
    {
        // A secret mission already stored in the slot is taken again, so it stays with the
        // progress saved there.
        var stored = Saved.dailyMissionsId[SecretSlot];
        if (SecretIds.Contains(stored))
            return stored;

        var isFirstPass = SecretIds.Any() && !Record(SecretIds.Last()).isShown;
        return (isFirstPass ? First(SecretIds.Where(id => !Record(id).isCompleted && !Record(id).isShown)) : null)
            ?? Draw(SecretIds);
    }

    void AddRow(int slot, int pick)
    {
        var row = missionTemplate.Spawn(missionHolder).Get<MissionController>();
        currentMissions.Add(row);
        // PickDailyMission leaves out marked missions, so this has to be set before the next slot
        // is picked.
        Record(pick).currentlyShown = true;
        Fill(row, slot, pick);
        if (row.isFinished && !row.isCollected)
            dailyMissionsButtonNotification.SetActive(true);
    }

    /// <summary>
    /// Serves daily rows and the secret one alike. SetMission comes last because it reads the
    /// progress, claim and mission data set here.
    /// </summary>
    void Fill(MissionController row, int slot, int pick)
    {
        Saved.dailyMissionsId[slot] = pick;
        row.dailyMissionId = slot;
        row.progress = Saved.dailyMissionsProgress[slot];
        row.isCollected = Saved.dailyMissionsCollected[slot];
        row.missionData = missionsData[pick];
        row.SetMission();
    }
}
