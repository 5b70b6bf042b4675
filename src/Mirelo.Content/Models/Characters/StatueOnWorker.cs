namespace Mirelo.Content;

/// <summary>
/// Shows a character's statue once a worker has modelled it, so that opening a cabinet full of them holds up no frame.
/// A statue modelled before shows at once.
/// </summary>
public sealed class StatueOnWorker : Component
{
    static int modelling;

    bool isShown;

    public StatueOnWorker(Character character, Rarity rarity, Fineness fineness)
    {
        if (character.HasStatue(rarity, fineness))
        {
            Statue = Task.FromResult(character.FigureAt(rarity, fineness).Statue);
        }
        else
        {
            Interlocked.Increment(ref modelling);
            Statue = Task.Run(() => character.FigureAt(rarity, fineness).Statue);
            Statue.ContinueWith(_ => Interlocked.Decrement(ref modelling), TaskScheduler.Default);
        }
        Show();
    }

    /// <summary>Whether a worker is modelling a statue: it shows in the first step after that.</summary>
    public static bool IsAnyModelling => Volatile.Read(ref modelling) > 0;

    /// <summary>Empty until the statue is modelled.</summary>
    public MeshRenderer Renderer { get; } = new();

    public Task<Mesh> Statue { get; }

    protected override void OnFrame() => Show();

    void Show()
    {
        if (isShown || !Statue.IsCompleted)
            return;

        isShown = true;
        if (Statue.IsCompletedSuccessfully)
            (Renderer.Mesh, Renderer.Materials) = (Statue.Result, Figure.MaterialsFor(Statue.Result));
        else
            Log.Exception(Statue.Exception!, "Modelling a statue");
    }
}
