namespace Mirelo.Game;

/// <summary>The state of every mission, and the ones chosen for the day.</summary>
public sealed class SavedMissions
{
    public List<MissionVariables> missionVariables = [];
    public List<int> dailyMissionsId = [];
    public List<int> dailyMissionsProgress = [];
    public List<bool> dailyMissionsCollected = [];
    public int day;
}
