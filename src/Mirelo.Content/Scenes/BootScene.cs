namespace Mirelo.Content;

/// <summary>The loading screen that leads into the runner scene.</summary>
static class BootScene
{
    public static IEnumerable<SceneObject> Build()
    {
        Skin.Current = Skin.Old;

        // It shows before the game's languages and its save have loaded, so it reads its own two lines.
        var (texts, font) = Languages.AtLaunch();
        var loader = new SceneLoader
        {
            _loadingConfigText = texts.TextOf(ConfigText) ?? ConfigText,
            _loadingLevelText = texts.TextOf(LevelText) ?? LevelText,
        };
        // Behind the loading screen: a software renderer builds a program at each look's first sight, which would make
        // home stutter.
        Preload.Add(CardPreloader.Looks(CardMaterials.Sample()));
        Preload.Text(font, Languages.CommonLetters(texts));
        return
        [
            EventSystem.Build(),
            new SceneObject("Scene Loader", loader),
            LoadingScreen.Build(loader, font),
            new SceneObject("App Open Ads", new AppOpenAds { loadingScreen = loader }),
        ];
    }

    internal const string ConfigText = "Connecting...", LevelText = "Shuffling cards...";
}
