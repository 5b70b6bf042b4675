/*
 * Builds the mission list from a literal table. Each row goes through Mission, which fills in
 * everything but the id, and a last pass in Build takes the id from the row's place. Each call
 * makes new MissionData objects, so two callers share none of them.
 */
using static Mirelo.Game.MissionData;
using static Mirelo.Game.MissionData.MissionObjectiveType;
using static Mirelo.Game.MissionData.MissionType;

namespace Mirelo.Content;

/// <summary>The missions, three to a day in this order at first. Saves hold their positions: add only at the end.</summary>
public static class MissionCatalogue
{
    public static List<MissionData> Build()
    {
        // A row's place counts as data: moving or removing a row changes the id of those behind
        // it, though nothing in the row itself shows this.
        List<MissionData> missions =
        [
            Mission(Repeatable, LevelCompleting, "Complete 6 levels", 6, gems: 10),
            Mission(Repeatable, CardCollection, "Collect 8 cards", 8, gems: 10),
            Mission(Repeatable, GemCollection, "Collect 15 gems", 15, gems: 5),

            Mission(Repeatable, TournamentWinning, "Win a tournament", 1, gems: 20),
            Mission(OneTime, CharacterStreamCompleting, "Own every Fernfox card", 6, gems: 15, "Fernfox"),
            Mission(Repeatable, LevelCompleting, "Complete 10 levels", 10, gems: 15),

            Mission(Repeatable, LegendaryCardCollection, "Collect a Legendary card", 1, gems: 15),
            Mission(Repeatable, GemCollection, "Collect 30 gems", 30, gems: 10),
            Mission(OneTime, CharacterStreamCompleting, "Own every Inkaboo card", 6, gems: 20, "Inkaboo"),

            Mission(Repeatable, HeirloomCardCollection, "Collect an Heirloom card", 1, gems: 20),
            Mission(Repeatable, CardCollection, "Collect 15 cards", 15, gems: 15),
            Mission(Repeatable, TournamentWinning, "Win 2 tournaments", 2, gems: 25),

            Mission(Secret, LevelCompleting, "Complete 5 more levels", 5, gems: 30),
            Mission(Secret, LegendaryCardCollection, "Collect 2 Legendary cards", 2, gems: 35),
            Mission(Secret, TournamentWinning, "Win one more tournament", 1, gems: 40),
        ];
        // Ids start at 0 and equal the list index: "Complete 6 levels" gets 0 and "Collect 30
        // gems" gets 7.
        foreach (var (id, mission) in missions.Index())
            mission.missionId = id;
        return missions;
    }

    /// <summary>
    /// Leaves missionId unset for Build to fill. The character is given just for
    /// CharacterStreamCompleting rows and is otherwise an empty string, not null.
    /// </summary>
    static MissionData Mission(
        MissionType type, MissionObjectiveType objective, string text, int target, int gems, string character = "") => new()
        {
            missionType = type,
            missionObjectiveType = objective,
            missionObjective = text,
            missionObjectiveProgress = target,
            missionRewardAmount = gems,
            missionCardCharacter = character,
        };
}
