namespace Mirelo.Content;

/// <summary>Someone who appears on cards, and how to model them at each rarity.</summary>
public abstract class Character(string name, EnvironmentType home)
{
    // Enough for a battle or an album page. Keeping every figure ever met would take more memory with every level.
    const int FiguresKept = 12;

    static readonly OrderedDictionary<(Character, Rarity, bool), Lazy<Figure>> Recent = [];

    public string Name => name;

    public EnvironmentType Home => home;

    /// <summary>The meshes for a rarity, modelled when first asked for, on any thread. A miniature has fewer triangles.</summary>
    public Figure FigureAt(Rarity rarity, bool isMiniature = false) => Remembered(rarity, isMiniature).Value;

    /// <summary>Models the character about one unit tall, standing on the origin and facing -z.</summary>
    protected abstract void Model(Sculpt sculpt);

    protected static Color Hex(uint rgb) => Color.Hex(rgb);

    Lazy<Figure> Remembered(Rarity rarity, bool isMiniature)
    {
        var key = (this, rarity, isMiniature);
        lock (Recent)
        {
            if (!Recent.Remove(key, out var figure))
                figure = new(() => Modelled(new Sculpt(rarity, isMiniature)));
            if (Recent.Count == FiguresKept)
                Recent.RemoveAt(0);
            return Recent[key] = figure;
        }
    }

    Figure Modelled(Sculpt sculpt)
    {
        Model(sculpt);
        return new Figure(sculpt);
    }
}
