/*
 * Tests the daily mission board: progress through play, single payment of rewards, persistence
 * across launches, the daily draw, and the levels that open the menus. Most tests edit the save
 * through Start or Host.Resume, relaunch on the same or a later day, and compare the board through
 * Ids and Progress. Both list the rows in board order, so an index means the same mission in each.
 */
using static Mirelo.Game.MissionData.MissionObjectiveType;

namespace Mirelo.Game.Tests;

public sealed class MissionTests : MetaTest
{
    static DailyMissions Board => DailyMissions.instance;

    static int[] Ids => [.. Board.currentMissions.Select(row => row.missionData.missionId)];

    static int[] Progress => [.. Board.currentMissions.Select(row => row.progress)];

    [Fact]
    public void Play_advances_the_missions_and_a_reward_is_paid_once()
    {
        // The first row starts with enough progress for its reward to be claimable after the
        // level.
        Start(save => save.savedMissions.dailyMissionsProgress = [5, 0, 0, 0]);
        new Player(Host).PlayUntil(() => Game.levelNo == 6);
        // Both values are read before the claim, as the claim changes the two of them.
        var (gems, counted) = (Game.gems, Progress[2]);
        Relaunch();
        // An offer covers the home screen at level 6 and has to be declined before the menus can
        // be used.
        Press("No thanks");
        Assert.True(Board.dailyMissionsButtonNotification.IsActive);

        Press("Missions", "Claim");
        // This second claim goes past the button straight to the row. Gems, and the third row's
        // progress, may still rise by 10 only once.
        Board.currentMissions[0].ClaimMissionReward();
        Assert.Equal((gems + 10, counted + 10), (Game.gems, Progress[2]));

        // The relaunch shows that the claimed state was saved: the gems stay and the button is
        // unusable.
        Relaunch();
        Press("No thanks", "Missions");
        Assert.Equal(gems + 10, Game.gems);
        Assert.False(Board.currentMissions[0].missionClaimButton.IsUsable);
        // The pattern leaves a window of ten minutes, because time passes while the level is
        // played.
        Assert.Matches("^14:5[0-9]:[0-5][0-9]$", Board.timerText.Text);
    }

    [Fact]
    public void A_restart_keeps_the_board_and_the_secret_mission_of_the_day()
    {
        Start();
        Relaunch(daysLater: 1);
        Assert.Equal([3, 4, 5], Ids);
        Assert.False(Board.isSecretMissionSet);

        Host.Resume(save =>
        {
            save.Own(1, 1, 1, 1, 1, 1);
            // The second row is saved as 0 but must read 6, the number of cards owned, so its
            // progress is taken from the collection and not from the saved figure.
            save.savedMissions.dailyMissionsProgress = [1, 0, 10, 0];
        });
        Assert.Equal((6, 12), (Progress[1], Board.secretMission.missionData.missionId));
        // Five completed levels bring the remaining missions to their goals, so that all four
        // rewards, the secret one included, can be claimed.
        for (var level = 0; level < 5; level++)
            Board.TrackMissions(LevelCompleting);
        Press("Missions", "Claim", "Claim", "Claim", "Claim", "Close");
        // The sum has one term for each claim, 80 gems in all.
        Assert.Equal(20 + 15 + 15 + 30, Game.gems);
        Assert.False(Board.dailyMissionsPanel.IsActive);

        Relaunch();
        Press("Missions");
        // The secret mission is not part of Ids, so it is appended to compare the whole board.
        Assert.Equal([3, 4, 5, 12], [.. Ids, Board.secretMission.missionData.missionId]);
        Assert.False(GameHost.CanPress("Claim"));

        // A new day brings the next three missions, with neither progress nor claims carried over.
        Relaunch(daysLater: 1);
        Assert.Equal([6, 7, 8], Ids);
        Assert.DoesNotContain(Board.currentMissions, row => row.progress > 0 || row.isCollected);
    }

    [Fact]
    public void After_the_list_has_been_through_each_day_draws_three_kinds_of_open_mission()
    {
        Start(save =>
        {
            // With every mission marked as shown and completed, the draw can no longer continue
            // down the list and must fall back on repeatable ones.
            save.savedMissions.missionVariables.ForEach(record => (record.isShown, record.isCompleted) = (true, true));
        });
        var boards = new HashSet<string>();
        for (var day = 1; day <= 5; day++)
        {
            Host.Time.Advance(TimeSpan.FromDays(1));
            // A different seed each day lets the draws differ, and five days must give at least
            // three different boards.
            Host.Relaunch(options => options with { Seed = day });
            Host.ReachHome();
            boards.Add(string.Join(',', Ids));
            Assert.Equal(3, Board.currentMissions.DistinctBy(row => row.objectiveType).Count());
            Assert.All(Board.currentMissions, row =>
                Assert.Equal(MissionData.MissionType.Repeatable, row.missionData.missionType));
        }

        Assert.True(boards.Count > 2);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void A_save_that_leaves_no_candidate_or_names_unknown_missions_still_gets_a_board(int daysAgo)
    {
        Start(save =>
        {
            // With 0 the saved board belongs to today and its bad ids must be dealt with; with 1 a
            // new board has to be drawn although each record is completed and not repeatable. The
            // progress list is also one entry shorter than the id list.
            save.savedMissions.day -= daysAgo;
            save.savedMissions.dailyMissionsId = [99, -1, 13];
            save.savedMissions.dailyMissionsProgress = [50, 50];
            save.savedMissions.missionVariables.ForEach(record => (record.isRepeatable, record.isCompleted) = (false, true));
        });

        Assert.Equal(3, Ids.Distinct().Count());
        // The saved progress of 50 must not finish a row.
        Assert.DoesNotContain(Board.currentMissions, row => row.isFinished);
    }

    /// <summary>
    /// By default missions and shop are closed at level 4 and open at 5. The last case moves both
    /// down to level 3.
    /// </summary>
    [Theory]
    [InlineData(4, false, false, true)]
    [InlineData(5, true, true, true)]
    [InlineData(5, false, true, true, "DAILY_MISSIONS_AVAILABLE=false")]
    [InlineData(3, true, true, false, "DAILY_MISSIONS_FIRST_LEVEL=3", "SHOP_FIRST_LEVEL=3", "BOOST_TUTORIAL=false")]
    public void The_menus_open_by_level_and_only_before_the_run(
        int level, bool missions, bool shop, bool skins, params string[] variables)
    {
        Start(save => save.playerSaveData.levelNo = level, variables);
        Assert.Equal((missions, shop), (GameHost.CanPress("Missions"), GameHost.CanPress("Shop")));
        Assert.Equal(skins, GameHost.CanPress("Skins"));

        // Tapping the road starts the run, after which none of the three menus may be reachable.
        Host.Tap(GameHost.OpenRoad);
        Host.Run(0.3f);
        Assert.DoesNotContain(["Missions", "Shop", "Skins"], GameHost.CanPress);
    }
}
