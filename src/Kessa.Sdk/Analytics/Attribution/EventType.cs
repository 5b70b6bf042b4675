namespace Kessa.Sdk.Analytics;

/// <summary>A kind of milestone, and the counts at which attribution partners hear of it.</summary>
public sealed record EventType(string AnalyticsEventName, string FormatString, bool CanBeIncremented, int[] PossibleValues)
{
    public static readonly EventType Retention = new("retention", "Retention_D{0}", false, [1, 3, 7, 14]);

    public static readonly EventType RvWatched = new("rv_watched", "RV_watched_{0}", true, [2, 5, 10, 20, 30, 40, 50, 60, 70]);

    public static readonly EventType IsWatched =
        new("is_watched", "IS_watched_{0}", true, [1, 2, 3, 5, 10, 15, 20, 25, 30, 40, 50, 60, 70, 80]);

    public static readonly EventType SessionTime = new("session_time", "Session_time_{0}", false, [5, 10, 20, 30]);

    public static readonly EventType LevelAchieved = new("level_achieved", "Level_achieved_{0}", true,
        [5, 10, 20, 30, 40, 50, 60, 70, 80, 90, 100, 130, 160, 190, 250, 300, 400, 500, 600, 700]);
}
