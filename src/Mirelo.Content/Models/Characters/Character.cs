namespace Mirelo.Content;

/// <summary>Someone who appears on cards, and how to model them at each rarity.</summary>
public abstract class Character(string name, EnvironmentType home)
{
    readonly Dictionary<Rarity, Figure> figures = [];

    public string Name => name;

    public EnvironmentType Home => home;

    /// <summary>The meshes for a rarity, modelled when first asked for.</summary>
    public Figure FigureAt(Rarity rarity)
    {
        if (figures.TryGetValue(rarity, out var figure))
            return figure;

        var sculpt = new Sculpt(rarity);
        Model(sculpt);
        return figures[rarity] = new Figure(sculpt);
    }

    /// <summary>Models the character about one unit tall, standing on the origin and facing -z.</summary>
    protected abstract void Model(Sculpt sculpt);

    protected static Color Hex(uint rgb) => Color.Hex(rgb);
}
