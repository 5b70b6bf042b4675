namespace Mirelo.Content;

/// <summary>
/// A character being modelled. Each moving part is modelled about its own joint; the arm and the wing are those on the
/// +x side, and are mirrored for the other.
/// </summary>
public sealed class Sculpt(Rarity rarity, bool isMiniature = false)
{
    const float Detail = 0.85f, MiniatureDetail = 0.5f;
    const int MiniatureSides = 8;

    public Rarity Rarity => rarity;

    public int Rank => rarity.Rank;

    public MeshBuilder Body { get; } = Builder(isMiniature);

    public MeshBuilder Head { get; } = Builder(isMiniature);

    /// <summary>Modelled with the head, but kept apart so that they can blink.</summary>
    public MeshBuilder Eyes { get; } = Builder(isMiniature, detail: 1, Figure.GlowSlot);

    public MeshBuilder Arm { get; } = Builder(isMiniature);

    /// <summary>What the +x arm alone carries.</summary>
    public MeshBuilder Held { get; } = Builder(isMiniature);

    public MeshBuilder Tail { get; } = Builder(isMiniature);

    public MeshBuilder Wing { get; } = Builder(isMiniature);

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

    static MeshBuilder Builder(bool isMiniature, float detail = Detail, int slot = 0) => isMiniature
        ? new() { Slot = slot, Detail = MiniatureDetail, MostSides = MiniatureSides }
        : new() { Slot = slot, Detail = detail };
}
