/*
 * Gives each layer name a fixed index, its place in a shared list that only grows, and combines
 * layers as bits of a mask. The list stops at 32 names because a mask has 32 bits.
 */
namespace Engine;

/// <summary>One of 32 named groups by which cameras and ray casts choose objects.</summary>
public readonly record struct Layer
{
    static readonly List<string> names = ["Default"];

    Layer(int index) => Index = index;

    /// <summary>
    /// A default value has index 0, which is the name the list starts with.
    /// </summary>
    public static Layer Default => default;

    public int Index { get; }

    public static Layer Named(string name)
    {
        if (!names.Contains(name))
        {
            if (names.Count == 32)
                throw new InvalidOperationException($"There is no room for the layer \"{name}\".");
            names.Add(name);
        }

        return new Layer(names.IndexOf(name));
    }

    public override string ToString() => names[Index];
}

/// <summary>A set of layers.</summary>
public readonly record struct LayerMask(uint Bits)
{
    public static LayerMask Everything => new(uint.MaxValue);

    /// <summary>
    /// Index 3 becomes 1 &lt;&lt; 3, or 8, so a single layer can stand wherever a mask is wanted.
    /// </summary>
    public static implicit operator LayerMask(Layer layer) => new(1u << layer.Index);

    public bool Contains(Layer layer) => (Bits & 1u << layer.Index) != 0;

    public LayerMask With(Layer layer) => new(Bits | 1u << layer.Index);

    public LayerMask Without(Layer layer) => new(Bits & ~(1u << layer.Index));
}
