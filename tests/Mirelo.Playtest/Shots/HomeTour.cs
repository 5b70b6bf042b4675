namespace Mirelo.Playtest.Shots;

/// <summary>The loading screen, the home screen and the settings.</summary>
static class HomeTour
{
    public static void Walk(Photographer camera)
    {
        var host = camera.Launch();
        host.RunUntil(() => Scenes.ActiveName == SceneNames.Boot);
        host.Step(2);
        camera.Snap("loading");

        host.ReachHome();
        camera.Snap("first");

        host.Press("Settings");
        host.Run(0.6f);
        camera.Snap("settings");

        host.Press("Language");
        host.Run(0.6f);
        camera.Snap("languages");
    }
}
