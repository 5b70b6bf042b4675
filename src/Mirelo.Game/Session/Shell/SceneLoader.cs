/*
 * Runs one coroutine through three waits: for the remote configuration, for the background load,
 * and for the ad timeout or its override. Only then does it invoke the callback and let the loaded
 * scene activate. The timer runs from the component's first frame, so the earlier waits use up the
 * ad timeout too: with a timeout of 8 seconds and 6 already spent, 2 remain.
 */
using System.Collections;

namespace Mirelo.Game;

/// <summary>The boot scene's loading screen: waits briefly for the remote tuning, then brings in the runner scene.</summary>
public class SceneLoader : Component
{
    const float ConfigWaitSeconds = 5;

    // A load whose activation is held back stops at this progress.
    const float LoadedProgress = 0.9f;

    public string sceneNameToLoadNewUi = SceneNames.Runner;
    public string sceneNameToLoadOldUi = SceneNames.RunnerOldUi;
    public string _loadingConfigText = "";
    public string _loadingLevelText = "";
    public Label _loadingText = null!;
    public Slider? loadingSlider;

    /// <summary>Invoked once, just before the runner scene takes over.</summary>
    public Action? onLoadingScreenEnded;

    /// <summary>Invoke it to end the wait for an app-open ad.</summary>
    public Action? onTimeOutOverriden;

    /// <summary>
    /// Never reset, so an override that arrives during an earlier wait still skips the last one.
    /// </summary>
    bool _isTimeOutOverriden;
    float _timer;
    SceneLoad _loadSceneOp = null!;

    public int OpenAdsLoadTimeout => DVR.APP_OPEN_ADS_LOAD_TIMEOUT;

    public bool IsTimeout() => _timer >= OpenAdsLoadTimeout;

    public void SetOverrideTimeout() => _isTimeOutOverriden = true;

    public IEnumerator LoadLevel(string sceneName, bool allowActivation)
    {
        _loadSceneOp = Scenes.LoadInBackground(sceneName);
        _loadSceneOp.AllowActivation = allowActivation;
        while (_loadSceneOp.Progress < LoadedProgress)
        {
            // Rescaled so that the bar fills up at the point where the load stops: a progress of
            // 0.45 shows as 0.5.
            loadingSlider?.Value = Maths.Clamp01(_loadSceneOp.Progress / LoadedProgress);
            yield return null;
        }
        loadingSlider?.Value = 1;
    }

    protected override void OnEnable() => onTimeOutOverriden += SetOverrideTimeout;

    protected override void OnDisable() => onTimeOutOverriden -= SetOverrideTimeout;

    protected override void OnStart()
    {
        GdprPreference.RecordOnce();
        Run(LoadRunnerScene());
    }

    protected override void OnFrame() => _timer += Clock.UnscaledDelta;

    IEnumerator LoadRunnerScene()
    {
        _loadingText.Text = _loadingConfigText;
        var startTime = Clock.UnscaledTime;
        while (Clock.UnscaledTime - startTime < ConfigWaitSeconds && !Zarnik.Config.Initialized)
        {
            // Closes a share of the remaining gap on each frame, so the bar slows down and never
            // passes 0.9: with a delta of 0.1 it goes from 0 to 0.09 and then 0.171.
            loadingSlider?.Value += (LoadedProgress - loadingSlider.Value) * Maths.Clamp01(Clock.Delta);
            yield return null;
        }

        loadingSlider?.Value = 0;
        _loadingText.Text = _loadingLevelText;
        // The flag is read after the configuration wait, so a remote value that came in time picks
        // the scene.
        yield return Run(LoadLevel(DVR.UI_RE_DESIGN ? sceneNameToLoadNewUi : sceneNameToLoadOldUi, allowActivation: false));

        while (!_isTimeOutOverriden && !IsTimeout())
            yield return null;
        onLoadingScreenEnded?.Invoke();
        _loadSceneOp.AllowActivation = true;
    }
}
