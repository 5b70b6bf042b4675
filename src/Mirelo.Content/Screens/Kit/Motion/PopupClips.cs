namespace Mirelo.Content;

/// <summary>Entrances and exits for a <see cref="Kit.Popup"/> that the game opens and closes by clip name.</summary>
public static class PopupClips
{
    const float ExitSeconds = 0.2f;

    /// <summary>The panel drops in from above with a little bounce.</summary>
    public static Clip Entrance(string name) => new Clip(name)
        .Scale("Panel", (0, 1))
        .Position("Panel", (0, new(0, 260, 0)), (0.2f, new(0, -50, 0)), (0.32f, new(0, -20, 0)));

    /// <summary>The panel shrinks away, taking no more presses, and the pop-up hides itself.</summary>
    public static Clip Exit(string name) => new Clip(name)
        .Scale("Panel", (0, 1), (0.06f, 1.05f), (ExitSeconds, 0.6f))
        .Value("", FadeOut, (0, 1), (0.06f, 1), (ExitSeconds, 0))
        .Event(ExitSeconds, popup => popup.SetActive(false));

    public static Animation Playing(params Clip[] clips) => new(clips) { IgnoresTimeScale = true };

    static void FadeOut(SceneObject popup, float alpha)
    {
        var group = popup.Get<CanvasGroup>();
        (group.Alpha, group.Interactable) = (alpha, false);
    }
}
