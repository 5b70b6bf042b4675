using Engine;
using Kessa.Sdk.Ui;
using KessaGames.KessaTumbo;

namespace Kessa.Sdk.Ads.Dummy;

/// <summary>Stacks the prompts of the loads that are running, and is gone when there are none.</summary>
public sealed class LoadAdPromptContainer : DummyElement
{
    const float SafeAreaInterval = 0.3f;
    const float Gap = 16;

    static LoadAdPromptContainer? _instance;
    static int _usageCounter;

    readonly List<AdLoadPrompt> _prompts = [];
    SceneObject _promptContainer = null!;
    float _nextSafeAreaUpdate;

    /// <summary>True when the ad is to count as loaded.</summary>
    public static async Task<bool> Show(string? adUnitId, string adName, TimeSpan adLoadDuration)
    {
        var container = _instance ??= SdkUi.Show(DummyTemplates.LoadAdPromptContainer.Build()).Get<LoadAdPromptContainer>();
        _usageCounter++;
        var loaded = await container.AddPrompt().Run(adUnitId, adName, adLoadDuration);
        container.RemoveTrailingHiddenPrompts();
        if (--_usageCounter == 0)
        {
            container.Owner.Destroy();
            _instance = null;
        }

        return loaded;
    }

    protected override void OnCreate() => _promptContainer = Element("prompt-list");

    protected override void OnFrame()
    {
        if (Clock.UnscaledTime < _nextSafeAreaUpdate)
            return;

        _nextSafeAreaUpdate = Clock.UnscaledTime + SafeAreaInterval;
        // Only the banner and the screen's top and bottom cut-outs push the prompts in; they keep the whole width.
        var insets = InsetsOf(BannerSafeAreaHelper.GetBannerAdjustedSafeArea());
        Pad(_promptContainer, insets with { Left = 0, Right = 0 });
    }

    AdLoadPrompt AddPrompt()
    {
        var prompt = DummyTemplates.AdLoadPrompt.Spawn(_promptContainer);
        prompt.Docked(Anchor.Bottom, y: Gap + _prompts.Count * (prompt.Rect.Size.Y + Gap));
        _prompts.Add(prompt.Get<AdLoadPrompt>());
        return _prompts[^1];
    }

    // A finished prompt keeps its place while a later one runs, so that no button moves from under the tester's finger.
    void RemoveTrailingHiddenPrompts()
    {
        while (_prompts is [.., { Owner.IsActive: false } last])
        {
            last.Owner.Destroy();
            _prompts.Remove(last);
        }
    }

    [OnLoad(LoadPhase.Reset)]
    static void Reset()
    {
        _instance = null;
        _usageCounter = 0;
    }
}
