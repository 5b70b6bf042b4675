namespace Mirelo.Content;

/// <summary>The finished meshes of one character at one rarity, as a moving puppet or as a statue.</summary>
public sealed class Figure
{
    /// <summary>What is modelled in this slot shines with its own light.</summary>
    public const int GlowSlot = 1;

    public const string Body = "Body", Head = "Head", Eyes = "Eyes", Tail = "Tail";
    public const string LeadArm = "Lead Arm", OffArm = "Off Arm", LeadWing = "Lead Wing", OffWing = "Off Wing";

    static readonly Vector3 OtherSide = new(-1, 1, 1);
    static readonly Material[] Materials =
        [Material.Lit(Color.White).SetFloat(MaterialProperty.Gloss, 0.3f), Material.Unlit(Color.White)];

    readonly Mesh body, eyes;
    readonly Limb[] limbs;
    readonly Lazy<Mesh> statue;
    readonly FigureMotions motions;
    readonly float size, eyeLevel;

    public Figure(Sculpt sculpt)
    {
        size = SizeOf(sculpt);
        motions = new FigureMotions(sculpt.Wave);
        body = sculpt.Body.Build();
        var unplacedEyes = sculpt.Eyes.Build();
        eyeLevel = unplacedEyes.Bounds.Center.Y;
        eyes = MeshBuilder.Make(model => model.Add(unplacedEyes).At(0, -eyeLevel, 0));

        var (arm, wing) = (sculpt.Arm.Build(), sculpt.Wing.Build());
        sculpt.Held.Add(arm);
        var meshes = new Dictionary<string, Mesh>
        {
            [Head] = sculpt.Head.Build(),
            [Tail] = sculpt.Tail.Build(),
            [LeadArm] = sculpt.Held.Build(),
            [OffArm] = Reflected(arm),
            [LeadWing] = wing,
            [OffWing] = Reflected(wing),
        };
        limbs = [.. Joints(sculpt).Select(limb => new Limb(limb.Name, meshes[limb.Name], limb.Joint, limb.Pose))];
        statue = new(Assemble);
    }

    /// <summary>The whole figure in one mesh, waving.</summary>
    public Mesh Statue => statue.Value;

    /// <summary>Whether <see cref="Statue"/> has been assembled, so that asking for it costs nothing.</summary>
    public bool HasStatue => statue.IsValueCreated;

    /// <summary>Draws a mesh that was modelled with a glow slot.</summary>
    public static MeshRenderer Renderer(Mesh mesh) => new(mesh, MaterialsFor(mesh));

    public static Material[] MaterialsFor(Mesh mesh) => Materials[..mesh.Parts.Length];

    /// <summary>A jointed copy that idles, and whose animator knows the fight's motions.</summary>
    public SceneObject Puppet()
    {
        var trunk = Part(Body, body);
        foreach (var limb in limbs)
            trunk.Add(Part(limb.Name, limb.Mesh).At(limb.Joint));
        trunk.GetChild(Head).Add(Part(Eyes, eyes).At(0, eyeLevel, 0));
        return new SceneObject("Figure", motions.Animator(), trunk).Scaled(size);
    }

    Mesh Assemble() => MeshBuilder.Make(model => model.Group(() =>
    {
        model.Add(body);
        foreach (var limb in limbs)
        {
            model.Group(() =>
            {
                model.Add(limb.Mesh);
                if (limb.Name == Head)
                    model.Add(eyes).At(0, eyeLevel, 0);
            }).Turned(limb.Pose.X, limb.Pose.Y, limb.Pose.Z).At(limb.Joint);
        }
    }).Scaled(size));

    /// <summary>
    /// Adds what <see cref="Statue"/> would be to a model, straight from a sculpt's builders, for a figure that is never
    /// to move: making the puppet's meshes first would only make garbage.
    /// </summary>
    public static Solid AddStatue(MeshBuilder model, Sculpt sculpt) => model.Group(() =>
    {
        model.Add(sculpt.Body);
        foreach (var (name, joint, pose) in Joints(sculpt))
            model.Group(() => AddLimb(model, sculpt, name)).Turned(pose.X, pose.Y, pose.Z).At(joint);
    }).Scaled(SizeOf(sculpt));

    static void AddLimb(MeshBuilder model, Sculpt sculpt, string name)
    {
        switch (name)
        {
            case Head:
                model.Add(sculpt.Head);
                model.Add(sculpt.Eyes);
                break;
            case LeadArm:
                model.Add(sculpt.Held);
                model.Add(sculpt.Arm);
                break;
            case OffArm:
                model.Add(sculpt.Arm).Scaled(OtherSide);
                break;
            case LeadWing:
                model.Add(sculpt.Wing);
                break;
            case OffWing:
                model.Add(sculpt.Wing).Scaled(OtherSide);
                break;
            case Tail:
                model.Add(sculpt.Tail);
                break;
        }
    }

    static float SizeOf(Sculpt sculpt) => sculpt.Grown(0.72f, 1);

    /// <summary>Where each limb joins the body, in the order a statue is put together, and how a statue holds it.</summary>
    static (string Name, Vector3 Joint, Vector3 Pose)[] Joints(Sculpt sculpt) =>
    [
        (Head, sculpt.HeadJoint, new(0, 0, 5)),
        (Tail, sculpt.TailJoint, Vector3.Zero),
        (LeadArm, sculpt.ArmJoint, new(0, 0, 4)),
        (OffArm, sculpt.ArmJoint * OtherSide, new(10, 0, -sculpt.Wave)),
        (LeadWing, sculpt.WingJoint, Vector3.Zero),
        (OffWing, sculpt.WingJoint * OtherSide, Vector3.Zero),
    ];

    static Mesh Reflected(Mesh mesh) => MeshBuilder.Make(model => model.Add(mesh).Scaled(OtherSide));

    static SceneObject Part(string name, Mesh mesh) => mesh.TriangleCount > 0 ? new(name, Renderer(mesh)) : new(name);

    sealed record Limb(string Name, Mesh Mesh, Vector3 Joint, Vector3 Pose);
}
