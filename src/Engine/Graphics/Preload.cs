namespace Engine;

/// <summary>
/// Materials that will be shown soon. The renderer readies them a few a frame, pictures and shader alike, so that their
/// first sight doesn't stall the game. A scene loaded in the background waits for them.
/// </summary>
public static class Preload
{
    // Without a window nothing is ever taken out.
    const int MaxWaiting = 64;

    static long drawnFrame = -1;

    internal static Queue<Material> Waiting { get; } = [];

    internal static Queue<(Font Font, string Text)> Texts { get; } = [];

    /// <summary>Whether a renderer is drawing and has materials still to ready.</summary>
    public static bool IsReadying => Waiting.Count > 0 && drawnFrame >= Clock.Frame - 1;

    public static void Add(params IEnumerable<Material?> materials)
    {
        foreach (var material in materials)
        {
            if (material != null && Waiting.Count < MaxWaiting)
                Waiting.Enqueue(material);
        }
    }

    /// <summary>
    /// Text that will be shown soon, such as every letter of the language: workers draw its glyphs, which would
    /// otherwise be drawn in the frame that first shows them.
    /// </summary>
    public static void Text(Font font, string text)
    {
        if (Texts.Count < MaxWaiting)
            Texts.Enqueue((font, text));
    }

    /// <summary>The renderer calls it in every frame it draws.</summary>
    internal static void Drawn() => drawnFrame = Clock.Frame;

    [OnLoad(LoadPhase.Reset)]
    static void Reset()
    {
        Waiting.Clear();
        Texts.Clear();
        drawnFrame = -1;
    }
}
