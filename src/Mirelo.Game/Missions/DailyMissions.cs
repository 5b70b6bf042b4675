namespace Mirelo.Game;

/// <summary>Tracks the missions of the day.</summary>
public sealed class DailyMissions : PersistentSingleton<DailyMissions>
{
    public void TrackMissions(MissionData.MissionObjectiveType objective) { }
}
