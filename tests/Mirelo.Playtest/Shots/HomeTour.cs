namespace Mirelo.Playtest.Shots;

/// <summary>The home screen, the settings, and the loading screen that a returning player sees in their language.</summary>
static class HomeTour
{
    public static void Walk(Photographer camera)
    {
        var host = camera.Launch();
        host.ReachHome();
        camera.Snap("first");

        host.Press("Settings");
        host.Run(0.6f);
        camera.Snap("settings");

        host.Press("Language");
        host.Run(0.6f);
        camera.Snap("languages");

        host.Relaunch();
        host.RunUntil(() => Scenes.ActiveName == SceneNames.Boot);
        host.Step(2);
        camera.Snap("loading");
    }
}
