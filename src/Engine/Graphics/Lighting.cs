namespace Engine;

/// <summary>A scene's sun, sky and fog. Put one in the scene; without one there is plain daylight and no fog.</summary>
public sealed class Lighting : Component
{
    static Lighting? active;
    static Lighting fallback = new();

    public static Lighting Current => active ?? fallback;

    /// <summary>The way the light travels. By default it comes over the left shoulder of a camera that looks along z.</summary>
    public Vector3 SunDirection { get; set; } = new(0.45f, -0.75f, 0.5f);

    /// <summary>Multiplies what faces the sun.</summary>
    public Color SunColor { get; set; } = new(1.02f, 1.01f, 0.98f, 1);

    /// <summary>Multiplies what faces away. A cool tint keeps shade lively.</summary>
    public Color ShadeColor { get; set; } = new(0.68f, 0.68f, 0.84f, 1);

    /// <summary>Lights the outline of rounded things; its alpha is the strength.</summary>
    public Color RimColor { get; set; } = new(1, 1, 1, 0.35f);

    /// <summary>Made by <see cref="Material.Sky"/>.</summary>
    public Material Sky { get; set; } = Material.Sky(Color.Hex(0x3FA4FF), Color.Hex(0xCDEEFF));

    public bool HasFog { get; set; }

    public Color FogColor { get; set; } = Color.Hex(0xCDEEFF);

    public float FogStart { get; set; } = 30;

    /// <summary>Nothing beyond this distance is drawn while there is fog.</summary>
    public float FogEnd { get; set; } = 80;

    protected override void OnEnable() => active = this;

    protected override void OnDisable()
    {
        if (active == this)
            active = null;
    }

    [OnLoad(LoadPhase.Reset)]
    static void Reset() => (active, fallback) = (null, new Lighting());
}
