namespace Kessa.Sdk.Analytics;

/// <summary>Reports the scene that the SDK starts in, and every scene loaded after it.</summary>
sealed class KessaAnalyticsSceneChangeTool(Action<RuntimeAnalyticsEvent> track, PlaytimeTool playtime)
{
    public void Start()
    {
        Report("first_scene_loaded", (int)playtime.Seconds);
        Scenes.Loaded += _ => Report("scene_loaded", playtime.Seconds);
    }

    void Report(string eventName, object loadTime) => track(new SystemAnalyticsEvent(eventName, new()
    {
        ["scene_name"] = Scenes.ActiveName,
        ["scene_index"] = Scenes.ActiveIndex,
        ["app_load_time"] = loadTime,
    }));
}
