using System.Collections;

namespace Mirelo.Game;

/// <summary>The start-up gate: holds the scene back until the save is loaded and the remote tuning is in place.</summary>
public sealed class Split_run : SceneSingleton<Split_run>
{
    public bool hasInitialized;
    public SceneObject connectingPanel = null!;
    public SceneObject noConnectionPanel = null!;

    /// <summary>Raised once; a late subscriber must test <see cref="hasInitialized"/> instead.</summary>
    public event Action? Initialized;

    public static bool IsOpen => Exists && instance.hasInitialized;

    public void InitGameManagerHelpMethod()
    {
        InitGameManager();
        if (GameManager.instance.useDefaultRemoteParameters)
            InitGameManager();
    }

    public void InitGameManager() => RemoteSettings.CopyInto(GameManager.instance);

    protected override void OnCreate() => connectingPanel.SetActive(true);

    protected override void OnStart() => Run(Initilaize_Split_run());

    IEnumerator Initilaize_Split_run()
    {
        while (!SaveManager.IsLoaded)
            yield return null;

        if (GameManager.instance.isSprunFetching)
        {
            // Only a first session waits: later ones can play on with the tuning that the save remembers.
            if (GameManager.instance.totalLevelAttempts == 0)
            {
                noConnectionPanel.SetActive(!Application.IsReachable);
                while (!Application.IsReachable)
                    yield return null;
                noConnectionPanel.SetActive(false);
                while (!Zarnik.Config.Initialized)
                    yield return null;
            }

            // Copied here and not from the SDK's event, which can come a turn after the gate has opened.
            if (Zarnik.Config.Initialized)
                InitGameManagerHelpMethod();
        }

        hasInitialized = true;
        connectingPanel.SetActive(false);
        noConnectionPanel.SetActive(false);
        Initialized?.Invoke();
    }
}
