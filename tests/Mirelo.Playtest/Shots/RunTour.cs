/*
 * Photographs runs at set distances along the course. Drive loads one of the fixed courses into a
 * fresh game, while the later launches prepare a level through Advance or swap the course
 * themselves; all of them end in Run, which steers once and then snaps at each stop.
 * VisitUpgradeGate carries on the run that Run left going, so it has to follow directly.
 */
namespace Mirelo.Playtest.Shots;

/// <summary>Every gate, obstacle and pickup, a curved course, and the carried card in each of its looks.</summary>
static class RunTour
{
    /// <summary>
    /// Sideways length of the steering drag; the sign picks the side, and so which row of gates or
    /// obstacles is met.
    /// </summary>
    const float ToLane = 150;

    public static void Walk(Photographer camera)
    {
        Drive(camera, test: 0, -ToLane, ("gates", 2), ("gain", 4.75f), ("factors", 11), ("silver", 20), ("gold", 24.6f),
            ("diamond", 29.2f));
        Drive(camera, test: 1, -ToLane, ("barrier", 6.8f), ("loss", 9.3f), ("spikes", 20.5f), ("jump", 26.6f));
        Drive(camera, test: 2, ToLane, ("sliders", 6.8f), ("roller", 15), ("fire", 20.5f));
        Drive(camera, test: 3, ToLane, ("pickups", 2), ("skins", 15.5f));

        var host =
            camera.Launch(null, "OBSTACLE_VARIATION_FIRE_ENABLED=true", "OBSTACLE_VARIATION_ROLL_ENABLED=true").ReachHome();
        // The same course as the sliders, roller and fire above, now with the variations on, so
        // the stop at 15 shows the counterpart of "roller".
        CardController.instance.LoadRecordingCourse(FixedCourses.Tests[2]);
        Run(camera, host, ToLane, ("variants", 15));

        host = camera.Launch(null, "START_RV_CARD=false").Resume(save => Advance(save, level: 20, cardLevel: 14));
        Run(camera, host, ToLane, ("curve", 9), ("curve-later", 30));
        VisitUpgradeGate(camera, host);

        foreach (var look in new[] { 1, 2, 3 })
        {
            host = camera.Launch(new SceneValues { SimpleCardLook = look }).Resume(save => Advance(save, level: 2, cardLevel: 4));
            Run(camera, host, ToLane, ($"simple-{look}", 2));
        }
    }

    static void VisitUpgradeGate(Photographer camera, GameHost host)
    {
        var (hand, gate) = (PlayerController.instance.Owner, GateController.upgradeGateInstance!.Owner);
        // The pictures frame the gate: with it at 50, they are taken from 47 and from 52.
        host.RunUntil(() => hand.Position.Z >= gate.Position.Z - 3);
        camera.Snap("upgrade-gate");

        // The gate offers a video, so with rewarded videos off it stays hidden and there is nothing to pass.
        if (AdsManager.instance is not { AdsEnabled: true, isRewardAdOn: true })
            return;
        host.RunUntil(() => GameHost.Game.hasPassedUpgradeGate && hand.Position.Z >= gate.Position.Z + 2);
        camera.Snap("upgraded");
    }

    static void Advance(SaveData save, int level, int cardLevel)
    {
        // The save names its starting card by type and id, and the record changed below is the one
        // for that same card.
        var card = CardsManager.instance.Card(save.startingCardTypeNo, save.startingCardTypeID);
        var record = save.savedCards.RecordsOf(card.cardInformation.cardType)[save.startingCardTypeID];
        (record.courseLevel, record.cardLevel, record.valueLevel) =
            (level - 1, cardLevel, card.cardLevelData[cardLevel].cardPrice);
        // Kept one above the course level: level 20 goes with course level 19. The card level must
        // be a valid index into the card's level data, which supplies the matching value.
        save.playerSaveData.levelNo = level;
    }

    static void Drive(Photographer camera, int test, float drag, params (string Name, float Distance)[] stops)
    {
        var host = camera.Launch().ReachHome();
        CardController.instance.LoadRecordingCourse(FixedCourses.Tests[test]);
        Run(camera, host, drag, stops);
    }

    static void Run(Photographer camera, GameHost host, float drag, params (string Name, float Distance)[] stops)
    {
        // One drag serves the whole run, so all stops must lie on the same side.
        host.Drag(GameHost.OpenRoad, GameHost.OpenRoad + new Vector2(drag, 0));
        foreach (var (name, distance) in stops)
        {
            // Stops must be listed in rising order, because one already passed counts as reached
            // at once and would be pictured too late.
            host.RunUntil(() => PlayerController.instance.Owner.Position.Z >= distance);
            camera.Snap(name);
        }
    }
}
