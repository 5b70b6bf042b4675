/*
 * Assembles the multiplier track: a spawner at the track's start holds templates for platforms,
 * walls and chests, and lays them out at run time. Platform and Chest each make a controller
 * first, with its parts as fields, and then hang those same parts in the object tree, so that the
 * controller and the scene share them. The clips reach children by name, so an object's name and
 * the path in its clip must change together.
 */
namespace Mirelo.Content;

/// <summary>The templates of the track that the beaten boss flies along.</summary>
static class MultiplierTrack
{
    /// <summary>
    /// Walls, colliders and landing confetti take their width from this.
    /// </summary>
    public const float Width = 3.6f;
    /// <summary>
    /// Walls stand half of this behind their own origin, on the near edge of a platform.
    /// </summary>
    public const float PlatformLength = 3;

    /// <summary>The middle of the first platform, from the finish.</summary>
    public const float Start = Arena.Middle + Arena.Radius + PlatformLength / 2 + 0.1f;

    /// <summary>A chest stands ahead of the place where the boss has to come down, so that both are seen.</summary>
    const float ChestAhead = 3.7f;

    /// <summary>
    /// Used both for placing the chest and in its clip, whose scale keys replace the model's scale.
    /// Keys around 1 would make the chest shrink as it starts to open.
    /// </summary>
    const float ChestScale = 1.25f;

    static readonly Material Surface = CoursePaint.Tinted(Color.Hex(0xFF78E8));

    static readonly Clip Thump = new Clip("Thump")
        .Position("Slab", (0, Vector3.Zero), (0.08f, new(0, -0.14f, 0)), (0.3f, Vector3.Zero))
        .Scale("Multiplier", (0, 1), (0.2f, 1.3f), (0.45f, 1));

    /// <summary>
    /// The chest squashes to 1.0625, swells to 1.5 and settles at 1.25. The lid swings past its
    /// resting angle and back, and at 0.3 seconds the sparks start just as the prize begins to
    /// grow.
    /// </summary>
    static readonly Clip Unlocking = new Clip("Unlocking")
        .Scale("", (0, ChestScale), (0.12f, ChestScale * 0.85f), (0.3f, ChestScale * 1.2f), (0.5f, ChestScale))
        .Rotation("Lid", (0.12f, Vector3.Zero), (0.4f, new(120, 0, 0)), (0.55f, new(105, 0, 0)))
        .Scale("Prize", (0.3f, 0.001f), (0.7f, 1.25f))
        .Position("Prize", (0.3f, new(0, 0.5f, 0)), (0.9f, new(0, 1.2f, -0.25f)))
        .Event(0.3f, chest => chest.GetChild("Sparks").Get<ParticleSystem>().Play());

    public static SceneObject Build() => new SceneObject("Multiplier Track", new EolMultiplierSpawner
    {
        multiplierPlatformPrefab = new(Platform),
        glassWallPrefab = Walls.Glass,
        brickWallPrefab = Walls.Brick,
        cardChestWallPrefab = new(Chest),
    }).At(0, 0, Start);

    static SceneObject Platform()
    {
        var platform = new EolMultiplierPlatform
        {
            multiplierValueText = new WorldLabel("", 0.7f) { Size = new(1.9f, 1) },
            platformMeshRenderer = new MeshRenderer(TrackModels.Platform, Surface, CoursePaint.Glossy).Distanced(),
            groundHit = EndEffects.GroundHit,
            confetti = [EndEffects.LandingConfetti()],
            _bestScoreObject = CoursePaint.Show("Best Score", TrackModels.Pennant,
                new SceneObject("Label", new WorldLabel("Best", 0.34f) { Size = new(0.95f, 0.5f) }, new Localization3DText())
                    .At(0.56f, 1.55f, -0.06f)).At(-Width / 2 + 0.1f, 0),
        };
        // The collider is 1 high with its centre at -0.5, so its top lies at height 0, where the
        // boss lands. It sits on the root, so Thump moves the slab without moving the ground.
        return new SceneObject("Platform", platform, platform._bestScoreObject, platform.confetti[0].Owner,
            new Animation(Thump),
            new BoxCollider { Size = new(Width, 1, PlatformLength), Center = new(0, -0.5f, 0) },
            new SceneObject("Slab", platform.platformMeshRenderer),
            new SceneObject("Multiplier", platform.multiplierValueText).At(0, 0.03f, -0.35f).Rotated(90, 0, 0));
    }

    static SceneObject Chest()
    {
        var chest = new EolChestController
        {
            triggerTimer = 0.6f,
            chestAnimation = new Animation(Unlocking),
            questionMark = new SceneObject("Question Mark", new WorldLabel("?", 0.9f) { Color = Palette.Gold },
                CourseEffects.Twinkle(Palette.Gold, new(1, 0.8f, 0.5f))).At(0, 1.55f),
            _looakAtPoint = new SceneObject("Look At Point").At(0, 0.9f),
        };
        // The animation is on the model, so the clip's empty path means the model and its other
        // paths start there. The prize starts at 0.001, the clip's first key, so it stays out of
        // sight until then.
        var model = CoursePaint.Show("Model", TrackModels.ChestBody,
            chest.chestAnimation, chest.questionMark, chest._looakAtPoint,
            CoursePaint.Show("Lid", TrackModels.ChestLid).At(TrackModels.ChestHinge),
            new SceneObject("Prize", CardBacks.Model(0).With(Motions.Spinning(Vector3.Up, 200))).Scaled(0.001f),
            new SceneObject("Sparks", EndEffects.ChestSparks()).At(0, 0.7f));
        // The trigger hangs on the unscaled root and runs from -1.1 to 3.1 along the track, so it
        // ends before the chest's middle at 3.7.
        return new SceneObject("Chest", chest, model.At(0, 0, ChestAhead).Scaled(ChestScale),
            CoursePaint.Show("Plinth", TrackModels.ChestPlinth).At(0, 0, ChestAhead),
            new BoxCollider { IsTrigger = true, Size = new(Width, 1, 4.2f), Center = new(0, 0.5f, 1) });
    }
}
