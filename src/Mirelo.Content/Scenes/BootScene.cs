namespace Mirelo.Content;

/// <summary>The loading screen that leads into the runner scene.</summary>
static class BootScene
{
    public static IEnumerable<SceneObject> Build()
    {
        Skin.Current = Skin.Old;
        var loader = new SceneLoader { _loadingConfigText = "Connecting...", _loadingLevelText = "Shuffling cards..." };
        return
        [
            new SceneObject("Scene Loader", loader),
            LoadingScreen.Build(loader),
            new SceneObject("App Open Ads", new AppOpenAds { loadingScreen = loader }),
        ];
    }
}
