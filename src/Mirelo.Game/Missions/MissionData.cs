namespace Mirelo.Game;

/// <summary>One mission.</summary>
public sealed class MissionData
{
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
}
