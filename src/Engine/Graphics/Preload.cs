namespace Engine;

/// <summary>
/// Materials that will be shown soon. The renderer readies one a frame, pictures and shader alike, so that their first
/// sight doesn't stall the game.
/// </summary>
public static class Preload
{
    // Without a window nothing is ever taken out.
    const int MaxWaiting = 64;

    internal static Queue<Material> Waiting { get; } = [];

    public static void Add(params IEnumerable<Material?> materials)
    {
        foreach (var material in materials)
        {
            if (material != null && Waiting.Count < MaxWaiting)
                Waiting.Enqueue(material);
        }
    }

    [OnLoad(LoadPhase.Reset)]
    static void Reset() => Waiting.Clear();
}
