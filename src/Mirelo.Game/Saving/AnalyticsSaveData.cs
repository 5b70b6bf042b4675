namespace Mirelo.Game;

/// <summary>The saved counters of the game's analytics and of the rating prompt.</summary>
public sealed class AnalyticsSaveData
{
    public int savedSessionNo;
    public float savedOfflineSessionTime;
    public bool hasRated;
    public int rating_first_level = 6;
}
