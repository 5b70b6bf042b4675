namespace Mirelo.Content;

/// <summary>The colours of the things on the road, and the one material that shows them so that they draw together.</summary>
public static class CoursePaint
{
    public static readonly Color Good = Color.Hex(0x1FCB6B);
    public static readonly Color Bad = Color.Hex(0xFF3D57);
    public static readonly Color Danger = Color.Hex(0xF2364A);
    public static readonly Color Warning = Color.Hex(0xFFC72E);
    public static readonly Color Steel = Color.Hex(0x474C74);
    public static readonly Color Pit = Color.Hex(0x24213F);
    public static readonly Color Blade = Color.Hex(0xC9D5EA);
    public static readonly Color Gold = Color.Hex(0xFFC21F);
    public static readonly Color Silver = Color.Hex(0xB4C0D8);
    public static readonly Color Diamond = Color.Hex(0x4FDDFF);
    public static readonly Color Gem = Color.Hex(0xFF4DB2);
    public static readonly Color Cash = Color.Hex(0x3FC457);
    public static readonly Color Ember = Color.Hex(0xFF7A1A);

    public static Material Glossy { get; } = Tinted(Color.White);

    public static Material Tinted(Color color) => Material.Lit(color).SetFloat(MaterialProperty.Gloss, 0.5f);

    /// <summary>An object that shows a mesh in its own colours.</summary>
    public static SceneObject Show(string name, Mesh mesh, params IEnumerable<ScenePart?> parts) =>
        new SceneObject(name, new MeshRenderer(mesh, Glossy).Distanced()).With(parts);
}
