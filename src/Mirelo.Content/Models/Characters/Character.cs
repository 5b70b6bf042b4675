namespace Mirelo.Content;

/// <summary>Someone who appears on cards, and how to model them at each rarity.</summary>
public abstract class Character(string name, EnvironmentType home)
{
    // Enough for a battle or an album page. Keeping every figure ever met would take more memory with every level.
    const int FiguresKept = 12;

    static readonly OrderedDictionary<(Character, Rarity, Fineness), Lazy<Figure>> Recent = [];

    public string Name => name;

    public EnvironmentType Home => home;

    /// <summary>The meshes for a rarity, modelled when first asked for, on any thread. A miniature has fewer triangles.</summary>
    public Figure FigureAt(Rarity rarity, Fineness fineness = Fineness.Full) => Remembered(rarity, fineness).Value;

    /// <summary>Whether the statue for a rarity is remembered and assembled, so that asking for it costs nothing.</summary>
    public bool HasStatue(Rarity rarity, Fineness fineness)
    {
        lock (Recent)
            return Recent.TryGetValue((this, rarity, fineness), out var figure) && figure.IsValueCreated && figure.Value.HasStatue;
    }

    /// <summary>
    /// Adds the statue for a rarity to a model, modelled anew and not remembered, as a picture needs it only until it is
    /// taken.
    /// </summary>
    public Solid AddStatue(MeshBuilder model, Rarity rarity, Fineness fineness)
    {
        using var sculpt = new Sculpt(rarity, fineness);
        Model(sculpt);
        return Figure.AddStatue(model, sculpt);
    }

    /// <summary>Models the character about one unit tall, standing on the origin and facing -z.</summary>
    protected abstract void Model(Sculpt sculpt);

    protected static Color Hex(uint rgb) => Color.Hex(rgb);

    Lazy<Figure> Remembered(Rarity rarity, Fineness fineness)
    {
        var key = (this, rarity, fineness);
        lock (Recent)
        {
            if (!Recent.Remove(key, out var figure))
                figure = new(() => Modelled(rarity, fineness));
            if (Recent.Count == FiguresKept)
                Recent.RemoveAt(0);
            return Recent[key] = figure;
        }
    }

    Figure Modelled(Rarity rarity, Fineness fineness)
    {
        using var sculpt = new Sculpt(rarity, fineness);
        Model(sculpt);
        return new Figure(sculpt);
    }
}
