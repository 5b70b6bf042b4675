/*
 * Photographs the collection screens in three parts, each with its own launch and a save prepared
 * for it. Each part drives the interface by button name and takes a picture after a short wait.
 * The steps build on one another, because a button can be pressed just on the screen that the step
 * before has opened.
 */
using CardType = Mirelo.Game.CardInformation.CardType;

namespace Mirelo.Playtest.Shots;

/// <summary>Both albums, a card in close-up, the battle pick, the cabinets and the posters.</summary>
static class AlbumTour
{
    public static void Walk(Photographer camera)
    {
        Linear(camera);
        Progressive(camera);
        Characters(camera);
    }

    static void Linear(Photographer camera)
    {
        // The save is filled in before the home picture, so the album shows a prepared collection
        // and not an empty one.
        var host = camera.Launch(null, "TOURNAMENT_TUTORIAL=true").Resume(save =>
        {
            (save.playerSaveData.levelNo, save.playerSaveData.gems) = (9, 250);
            // Levels 0 to 8 are owned, with twelve copies of level 7; levels 9 to 11 are locked,
            // and the forty after them are owned once as far as the record reaches.
            var record = save.Own([2, 1, 3, 1, 1, 1, 1, 12, 1, 0, 0, 0, .. Enumerable.Repeat(1, 40)]);
            (record.cardColor[1], record.cardColor[2], record.cardColor[4]) = (1, 2, 3);
        });
        camera.Snap("home");
        Show(camera, host, "Album", "linear");
        host.Press("Inspect Card 5");
        host.Run(0.6f);
        // A short drag to the left while the card is in close-up, so the picture shows it after
        // being moved.
        host.Drag(new(360, 640), new(300, 640));
        camera.Snap("inspection");
        host.Press("Close Card");
        Show(camera, host, "Next Page", "offers");
        host.Press("Back");

        Show(camera, host, "Rewards", "cabinets");
        host.Drag(new(360, 300), new(360, 1000));
        host.Run(1);
        camera.Snap("cabinets-scrolled");
        host.Press("Back");

        // The state is set and the pick deck opened directly, so these pictures need no battle to
        // be played first.
        GameHost.Game.playingState = GameManager.PlayingState.Battling;
        CollectionDeck.instance.OpenBattlePickCollectionDeck();
        Show(camera, host, "Previous Page", "pick");
        host.Press("Pick Card 0");
        Show(camera, host, "Pick Card 0", "picked");
    }

    static void Progressive(Photographer camera)
    {
        var host = camera.Launch(null, "UNLOCK_OF_CARDS_RV_PROGRESSIVE=true")
            .Resume(save => save.playerSaveData.levelNo = 2);
        Show(camera, host, "Album", "progressive");
        // Leafs on until the button is out of reach, which works for any number of pages.
        while (GameHost.CanPress("Next Page"))
            host.Press("Next Page");
        camera.Snap("coming-soon");
    }

    static void Characters(Photographer camera)
    {
        var host = camera.Launch(new SceneValues { LinearProgression = false }).Resume(save =>
        {
            (save.playerSaveData.levelNo, save.playerSaveData.currency) = (9, 7000);
            // The first beast is owned on levels 0 to 5. The second has 1, 2, 0 and 1 copies,
            // which leaves a gap at level 2, and is the one carried.
            save.Own(CardType.Beast, 0, 1, 1, 1, 1, 1, 1);
            save.Own(CardType.Beast, 1, 1, 2, 0, 1);
            save.Carry(CardType.Beast, 1);
        });
        camera.Snap("character-home");
        Show(camera, host, "Album", "character");
        Show(camera, host, "Monsters", "character-locked");
        host.Press("Back");
        Show(camera, host, "Rewards", "posters");
    }

    /// <summary>
    /// Presses, waits for the screen to change and takes the picture, in that order; without the
    /// wait the picture could catch the change halfway.
    /// </summary>
    static void Show(Photographer camera, GameHost host, string button, string picture)
    {
        host.Press(button);
        host.Run(0.7f);
        camera.Snap(picture);
    }
}
