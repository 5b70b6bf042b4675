/*
 * Plays one level from its start upgrades through the fight, the boss's flight and the result
 * screen, then starts a second game for the battle rows. The first four steps share a single host
 * and must run in order, since each one begins on the screen where the step before it stopped. The
 * rows come last because Photographer.Launch ends the first game, and throws there if that game
 * logged an error.
 */
namespace Mirelo.Playtest.Shots;

/// <summary>The start upgrades, the fight, the boss's flight, a chest, the result screen and the battle rows.</summary>
static class EndOfLevelTour
{
    /// <summary>The boss goes through glass and brick and comes down at a chest.</summary>
    const int ChestLevel = 12;

    static CardController Card => CardController.instance;

    static EolFightingController Boss => EolFightingController.instance;

    public static void Walk(Photographer camera)
    {
        var host = camera.Launch().Resume(save =>
        {
            save.playerSaveData.levelNo = save.playerSaveData.totalLevelAttempts = ChestLevel;
            save.playerSaveData.currency = 60;
        });
        camera.Snap("upgrades");
        Fight(camera, host);
        Flight(camera, host);
        Result(camera, host);
        Rows(camera);
    }

    static void Fight(Photographer camera, GameHost host)
    {
        var player = new Player(host);
        // The gap shrinks as the card runs on: with the end of the level at 100, this stops just
        // past 96.
        player.PlayUntil(() => EolController.instance.Owner.Position.Z - Card.Owner.Position.Z < 4);
        camera.Snap("finish");

        player.PlayUntil(() => GameHost.Game.playingState == GameManager.PlayingState.Fighting);
        host.Run(1.8f);
        camera.Snap("challenge");

        host.RunUntil(() => Card.fightInputEnabled);
        host.Run(1.7f);
        host.Tap(GameHost.OpenRoad);
        host.Run(0.3f);
        camera.Snap("fight");
        // Returning as soon as the boss is hit away lets Flight pick him up before he reaches the
        // first wall.
        player.PlayUntil(() => Boss.IsHitAway);
    }

    static void Flight(Photographer camera, GameHost host)
    {
        // The walls are taken by index in the order found, so there must be at least three, and
        // the wall pictured first must be the one he passes first.
        var walls = EolController.instance.eolMultiplierWalls.FindAllInChildren<GlassWallController>();
        foreach (var (wall, name) in new[] { (walls[0], "glass"), (walls[2], "bricks") })
        {
            host.RunUntil(() => Boss.mainCharacter.Position.Z > wall.Owner.Position.Z);
            host.Run(wall.isGlass ? 0.07f : 0.1f);
            camera.Snap(name);
        }

        host.RunUntil(() => Card.chestCardTriggered);
        host.Run(1);
        camera.Snap("chest");

        host.RunUntil(() => GameHost.CanPress("Claim Chest Card"));
        host.Run(0.5f);
        camera.Snap("chest-card");
    }

    static void Result(Photographer camera, GameHost host)
    {
        // An ad may cover the result, so being at the end is not enough: its close button must be
        // gone too.
        new Player(host).PlayUntil(() => Card.isEol && !GameHost.CanPress("Close Ad"));
        host.Run(2);
        camera.Snap("result");

        host.Press("Keep");
        new Player(host).TryPress("Close Ad");
        host.Run(0.4f);
        camera.Snap("kept");
    }

    static void Rows(Photographer camera)
    {
        // These scene values replace those of the setup instead of being merged with them.
        var host = camera.Launch(new SceneValues { EolVersion = EolController.BattleRowsVersion }, "NEW_EOL_FIGHT=false")
            .ReachHome();
        var player = new Player(host);
        // The sign is turned round here: with the end at 100, play goes on until the card is past
        // 104.
        player.PlayUntil(() => EolController.instance.Owner.Position.Z - Card.Owner.Position.Z < -4);
        camera.Snap("rows");

        player.PlayUntil(() => Card.isEol);
        host.Run(2);
        camera.Snap("rows-lost");
    }
}
