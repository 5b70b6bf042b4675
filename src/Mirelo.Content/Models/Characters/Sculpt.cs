namespace Mirelo.Content;

/// <summary>How finely a character is modelled: a picture is taken small, and a miniature is seen from afar.</summary>
public enum Fineness { Full, Picture, Miniature }

/// <summary>
/// A character being modelled. Each moving part is modelled about its own joint; the arm and the wing are those on the
/// +x side, and are mirrored for the other. Disposed, it hands its builders back for the next model.
/// </summary>
public sealed class Sculpt(Rarity rarity, Fineness fineness = Fineness.Full) : IDisposable
{
    const float Detail = 0.85f, PictureDetail = 0.6f, MiniatureDetail = 0.5f;
    const int MiniatureSides = 8;

    public Rarity Rarity => rarity;

    public int Rank => rarity.Rank;

    public MeshBuilder Body { get; } = Builder(fineness);

    public MeshBuilder Head { get; } = Builder(fineness);

    /// <summary>Modelled with the head, but kept apart so that they can blink.</summary>
    public MeshBuilder Eyes { get; } = Builder(fineness, detail: 1, Figure.GlowSlot);

    public MeshBuilder Arm { get; } = Builder(fineness);

    /// <summary>What the +x arm alone carries.</summary>
    public MeshBuilder Held { get; } = Builder(fineness);

    public MeshBuilder Tail { get; } = Builder(fineness);

    public MeshBuilder Wing { get; } = Builder(fineness);

    public Vector3 HeadJoint { get; set; } = new(0, 0.66f, 0);

    public Vector3 ArmJoint { get; set; } = new(0.16f, 0.4f, 0);

    public Vector3 TailJoint { get; set; } = new(0, 0.2f, 0.14f);

    public Vector3 WingJoint { get; set; } = new(0.1f, 0.42f, 0.17f);

    /// <summary>Degrees by which an arm can be raised before it meets the head.</summary>
    public float Wave { get; set; } = 65;

    /// <summary>Armour is steel until the two highest rarities, which wear gold.</summary>
    public Color Metal => Rank >= Rarity.Legendary ? Regalia.Gold : Color.Hex(0xC9D6EA);

    /// <summary>A measure that grows from the first rarity to the last.</summary>
    public float Grown(float first, float last) => float.Lerp(first, last, rarity.Growth);

    /// <summary>A colour that deepens from the first rarity to the last.</summary>
    public Color Ripened(uint first, uint last) => Color.Lerp(Color.Hex(first), Color.Hex(last), rarity.Growth);

    public void Dispose()
    {
        foreach (var builder in (MeshBuilder[])[Body, Head, Eyes, Arm, Held, Tail, Wing])
            builder.Release();
    }

    // Borrowed: a figure is modelled in seven builders, and growing seven new ones' lists made most of its garbage.
    static MeshBuilder Builder(Fineness fineness, float? detail = null, int slot = 0)
    {
        var builder = MeshBuilder.Borrow();
        builder.Slot = slot;
        (builder.Detail, builder.MostSides) = fineness switch
        {
            Fineness.Miniature => (MiniatureDetail, MiniatureSides),
            Fineness.Picture => (detail ?? PictureDetail, int.MaxValue),
            _ => (detail ?? Detail, int.MaxValue),
        };
        return builder;
    }
}
