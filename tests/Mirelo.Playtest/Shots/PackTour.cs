/*
 * Follows one game from the chest room to the pack bar, through a pack and on to the won level,
 * then opens a second pack from code to reach the battle offer. The save is set up just short of
 * these screens, and the steps depend on each other: the keys lead to the room, and the room to
 * the bar.
 */
using Mirelo.Playtest.Habits;

namespace Mirelo.Playtest.Shots;

/// <summary>The chest room, the pack bar and a pack, from its wrapper to the offer of a second one.</summary>
static class PackTour
{
    public static void Walk(Photographer camera)
    {
        var host = camera.Launch().Resume(save =>
        {
            // Three keys pay for the first three coffers, and the bar starts at 80 so that it can
            // fill during this level.
            var player = save.playerSaveData;
            (player.keysOwned, player.chestRoomsOpened, player.packsOpened, player.packPercentage) = (3, 1, 1, 80);
        });
        GameHost.Game.chestroom_bestprize_chance_with_1_rv = 100;
        CofferManager.instance.SideKeysAnimation(2);
        Snap(0.5f, "keys");
        new Player(host).PlayUntil(() => CofferManager.instance.IsOpen);
        VisitChestRoom(camera, host);

        host.RunUntil(() => CardPackManager.instance.packProgressPanel.ActiveSelf);
        Snap(0.5f, "bar");
        Snap(1.5f, "bar-full");
        host.Press("Open");
        host.RunUntil(() => OpeningPacks.IsPackWaiting);
        Snap(0.6f, "wrapper");
        // The waits after the swipe add up: the pictures fall 0.2, 0.6 and 2.1 seconds after it.
        OpeningPacks.Swipe(host);
        Snap(0.2f, "tear");
        Snap(0.4f, "cards-rise");
        Snap(1.5f, "duplicate");
        host.Press("Sell Duplicate");
        Snap(1.2f, "new-card");
        host.Press("Claim");
        Snap(0.25f, "claimed");
        host.Press("Claim");
        Snap(1.6f, "second-pack");
        host.Press("No thanks");

        new Player(host).PlayUntil(() => GameHost.CanPress("Next"));
        Snap(0.6f, "level-won");

        // Must be set before the second pack is opened, as the battle prompt is awaited right
        // after.
        GameHost.Game.battle_version = 2;
        CardPackManager.instance.OpenSecondPack();
        new Player(host).PlayUntil(() => CardPackController.instance.battlePromptPanel.IsActive);
        Snap(0.6f, "battle-offer");

        void Snap(float seconds, string name)
        {
            host.Run(seconds);
            camera.Snap(name);
        }
    }

    static void VisitChestRoom(Photographer camera, GameHost host)
    {
        host.Run(1.2f);
        camera.Snap("chest-room");
        Array.ForEach([1, 5, 6], number => host.Press($"Coffer {number}"));
        host.Run(1.5f);
        camera.Snap("chest-room-offer");
        host.Press("3 More Keys");
        // The first three coffers have used up the keys, so a count above zero means that the new
        // ones have arrived. The next three numbers must differ from 1, 5 and 6, which are already
        // open.
        host.RunUntil(() => GameHost.Game.keysOwned > 0);
        Array.ForEach([2, 9, 7], number => host.Press($"Coffer {number}"));
        host.Run(2.5f);
        camera.Snap("chest-room-card");
        host.Press("Claim");
    }
}
