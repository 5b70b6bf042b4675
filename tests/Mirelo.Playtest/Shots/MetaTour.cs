/*
 * Walks the menus in one game, then has Notices and DebugConsole each launch another with its own
 * save or scene. Every Launch checks the game before it for logged errors and disposes it, so a
 * host must not be used once the next method has launched. Buttons are pressed by name, and each
 * press relies on the screen that the one before it left open.
 */
using KessaGames.Internal.MetaSystems;

namespace Mirelo.Playtest.Shots;

/// <summary>The missions, the skins, the shop, and the offers and notices that come by themselves.</summary>
static class MetaTour
{
    public static void Walk(Photographer camera)
    {
        // Passing null keeps the scene of the setup, while the variables apply to this launch
        // alone.
        var host = camera.Launch(null, "AFK_TIMER_ENABLED=true", "AFK_TIMER=8").Resume(save =>
        {
            (save.playerSaveData.levelNo, save.playerSaveData.gems) = (6, 100);
            save.savedMissions.dailyMissionsProgress = [6, 3, 15, 0];
        });
        camera.Snap("offer");
        Visit("Claim Card", "rewarded-ad");
        // Gives the rewarded ad three more seconds after its picture before the home screen is
        // taken.
        host.Run(3);
        camera.Snap("home");

        Visit("Missions", "missions");
        Visit("Claim", "missions-claimed");
        host.Press("Close");
        Visit("Shop", "shop");
        host.Press("Close");

        Visit("Skins", "skins");
        Visit("Robot", "skins-for-sale");
        Visit("Buy Skin", "skins-worn");
        host.Press("Card Backs");
        Visit("Volcano", "skins-locked");
        host.Press("Back");

        // With interstitials off, a player who stops touching the screen is left alone.
        if (AdsManager.instance is { AdsEnabled: true, isInterstitialAdOn: true })
        {
            // Nothing is pressed from here on, because the countdown appears only while the player
            // is idle.
            host.RunUntil(() => PlayerAFKManager.Instance.countdownUi.IsActive);
            camera.Snap("afk");
            host.RunUntil(() => GameHost.CanPress("Close Ad"));
            host.Run(0.6f);
            camera.Snap("interstitial");
        }

        Notices(camera);
        DebugConsole(camera);

        // Works on the host captured from Walk, and waits 0.6 seconds between press and picture so
        // that the panel is not caught half open.
        void Visit(string button, string picture)
        {
            host.Press(button);
            host.Run(0.6f);
            camera.Snap(picture);
        }
    }

    static void DebugConsole(Photographer camera)
    {
        // The console needs a scene launched with it turned on, so this cannot go on in the game
        // of Notices.
        var host = camera.Launch(new SceneValues { Console = true }).ReachHome();
        host.Press(Key.F1);
        host.Step(2);
        camera.Snap("console");
        host.Press("Gameplay/Save File");
        camera.Snap("console-save");
        host.Press("Environment/Sky Color");
        host.Press("Set Sky Color");
        camera.Snap("console-sky");
        host.Press("UI");
        host.Press("Trigger UI");
        camera.Snap("console-ui");
    }

    static void Notices(Photographer camera)
    {
        var host = camera.Launch(null, "FORCEINTERNET_FORCE_STABLE_CONNECTION=false").Resume(save =>
        {
            save.playerSaveData.levelNo = 5;
            save.savedMissions.dailyMissionsProgress = [6, 8, 15, 2];
        });
        host.Press("Missions");
        host.Run(0.6f);
        camera.Snap("missions-secret");
        host.Press("Close");

        host.Run(30);
        // The restart is called in code, with no button pressed, once 30 seconds have been played.
        GameHost.Game.RestartFunction();
        host.Run(1);
        camera.Snap("rating");
        host.Press("Rate");
        host.Press("4 Stars");
        host.Run(0.4f);
        camera.Snap("stars");
        host.Press("Done");
        host.Run(1);

        var hand = PlayerController.instance;
        // The skin and its panel are also asked for in code; the 1.6 seconds below cover both
        // routines.
        hand.Run(hand.ChangeHandSkin(isCollectable: true, collectdSkinNumber: 6));
        hand.Run(hand.OpenSkinPanel(SkinType.Hand));
        host.Run(1.6f);
        camera.Snap("skin-claim");

        // Relaunch keeps the same host, so the photographer still checks and disposes it at the
        // end. The delegate goes on answering false, so "Try Again" cannot get through.
        host.Relaunch(options => options with { Reachability = () => false });
        host.ReachHome();
        camera.Snap("offline");
        host.Press("Try Again");
        host.Run(0.4f);
        camera.Snap("checking");
    }
}
