/*
 * Holds a surface's settings in two stores: fixed properties, and dictionaries keyed by property
 * name for values that only some shadings use. Both main texture names bypass the dictionaries and
 * reach the Texture and Offset properties, so the two routes can't disagree. Setters and Set
 * methods raise Version even when the value is unchanged. The Set methods return the same
 * material, so calls can be chained.
 */
namespace Engine;

/// <summary>The look of a surface. It is shared by every renderer that holds it, so clone it to change only one.</summary>
public sealed class Material
{
    /// <summary>
    /// These four can't be readonly, because Clone gives its copy new dictionaries after
    /// construction.
    /// </summary>
    Dictionary<string, float> floats = [];
    Dictionary<string, Color> colors = [];
    Dictionary<string, Texture?> textures = [];
    Dictionary<string, Vector2> offsets = [];

    public string Name { get; set; } = "";

    /// <summary>Goes up with every change to the look, so that a picture of it can tell when it is out of date.</summary>
    public int Version { get; private set; }

    /// <summary>
    /// Initial values go straight to the backing field, so a new material starts at Version 0;
    /// later assignments, object initializers included, count.
    /// </summary>
    public Shading Shading { get; set => (field, Version) = (value, Version + 1); }

    public Blending Blending { get; set => (field, Version) = (value, Version + 1); }

    public Color Color { get; set => (field, Version) = (value, Version + 1); } = Color.White;

    public Texture? Texture { get; set => (field, Version) = (value, Version + 1); }

    public Vector2 Tiling { get; set => (field, Version) = (value, Version + 1); } = Vector2.One;

    public Vector2 Offset { get; set => (field, Version) = (value, Version + 1); }

    public bool IsDoubleSided { get; set => (field, Version) = (value, Version + 1); }

    public bool IsFogged { get; set => (field, Version) = (value, Version + 1); } = true;

    /// <summary>A lit material; it is see-through when the colour is.</summary>
    public static Material Lit(Color color, Texture? texture = null) => Create(Shading.Lit, color, texture);

    /// <summary>An unlit material; it is see-through when the colour is.</summary>
    public static Material Unlit(Color color, Texture? texture = null) => Create(Shading.Unlit, color, texture);

    public static Material Card(Texture? texture, Blending blending = Blending.Opaque) =>
        new() { Shading = Shading.Card, Texture = texture, Blending = blending };

    /// <summary>A gradient for <see cref="Lighting.Sky"/>.</summary>
    public static Material Sky(Color top, Color horizon) =>
        new Material().SetColor(MaterialProperty.SkyTop, top).SetColor(MaterialProperty.SkyBottom, horizon);

    public float GetFloat(string name, float fallback = 0) => floats.TryGetValue(name, out var value) ? value : fallback;

    public Color GetColor(string name, Color fallback = default) => colors.TryGetValue(name, out var value) ? value : fallback;

    /// <summary>
    /// Null means either that the name was never set or that null was stored under it.
    /// </summary>
    public Texture? GetTexture(string name) => IsMain(name) ? Texture : textures.GetValueOrDefault(name);

    public Vector2 GetTextureOffset(string name) => IsMain(name) ? Offset : offsets.GetValueOrDefault(name);

    /// <summary>
    /// Tells a stored 0 from an unset name, which GetFloat with its default fallback can't.
    /// </summary>
    public bool HasFloat(string name) => floats.ContainsKey(name);

    public Material SetFloat(string name, float value)
    {
        floats[name] = value;
        Version++;
        return this;
    }

    public Material SetColor(string name, Color value)
    {
        colors[name] = value;
        Version++;
        return this;
    }

    public Material SetTexture(string name, Texture? value)
    {
        // The Texture setter counts too, so a main name raises Version by two, say from 4 to 6.
        // Test Version for a difference, not for a step of one.
        if (IsMain(name))
            Texture = value;
        else
            textures[name] = value;
        Version++;
        return this;
    }

    public Material SetTextureOffset(string name, Vector2 value)
    {
        if (IsMain(name))
            Offset = value;
        else
            offsets[name] = value;
        Version++;
        return this;
    }

    public Material Clone()
    {
        // The shallow copy still points at this material's dictionaries, so without the four
        // replacements a change to either would show in both. Textures stay shared, and Version
        // carries over, so equal versions don't identify one material.
        var copy = (Material)MemberwiseClone();
        copy.floats = new(floats);
        copy.colors = new(colors);
        copy.textures = new(textures);
        copy.offsets = new(offsets);
        return copy;
    }

    static bool IsMain(string name) => name is MaterialProperty.MainTexture or MaterialProperty.BaseMap;

    /// <summary>
    /// Blending is chosen once, from the colour's alpha: 0.5 gives Transparent, 1 gives Opaque. The
    /// texture's alpha isn't consulted, and changing Color later leaves Blending as it was.
    /// </summary>
    static Material Create(Shading shading, Color color, Texture? texture) => new()
    {
        Shading = shading,
        Color = color,
        Texture = texture,
        Blending = color.A < 1 ? Blending.Transparent : Blending.Opaque,
    };
}
