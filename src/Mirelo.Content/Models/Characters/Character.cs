namespace Mirelo.Content;

/// <summary>Someone who appears on cards, and how to model them at each rarity.</summary>
public abstract class Character(string name, EnvironmentType home)
{
    readonly Dictionary<(Rarity, bool), Figure> figures = [];

    public string Name => name;

    public EnvironmentType Home => home;

    /// <summary>The meshes for a rarity, modelled when first asked for. A miniature has fewer triangles.</summary>
    public Figure FigureAt(Rarity rarity, bool isMiniature = false)
    {
        if (figures.TryGetValue((rarity, isMiniature), out var figure))
            return figure;

        var sculpt = new Sculpt(rarity, isMiniature);
        Model(sculpt);
        return figures[(rarity, isMiniature)] = new Figure(sculpt);
    }

    /// <summary>Models the character about one unit tall, standing on the origin and facing -z.</summary>
    protected abstract void Model(Sculpt sculpt);

    protected static Color Hex(uint rgb) => Color.Hex(rgb);
}
