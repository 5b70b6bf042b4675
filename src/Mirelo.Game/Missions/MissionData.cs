namespace Mirelo.Game;

/// <summary>One mission: what to do, how often, and for how many gems.</summary>
public sealed class MissionData
{
    public enum MissionType { OneTime, Repeatable, Secret }

    public enum MissionObjectiveType
    {
        GemCollection,
        LevelCompleting,
        TournamentWinning,
        CardCollection,
        LegendaryCardCollection,
        HeirloomCardCollection,
        CharacterStreamCompleting,
    }

    public MissionType missionType;
    public MissionObjectiveType missionObjectiveType;

    /// <summary>Its position in <see cref="DailyMissions.missionsData"/>.</summary>
    public int missionId;

    public string missionObjective = "";
    public int missionObjectiveProgress;
    public float missionRewardAmount;

    /// <summary>Whose cards a <see cref="MissionObjectiveType.CharacterStreamCompleting"/> mission counts.</summary>
    public string missionCardCharacter = "";
}
