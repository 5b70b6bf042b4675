namespace Mirelo.Game;

/// <summary>A wall of glass or brick across the track. It throws the boss back until the level is high enough.</summary>
public sealed class GlassWallController : Component
{
    const float DebrisSeconds = 2.5f;
    const int DebrisScatter = 5;
    const float DebrisLift = 5;
    const float CrumbleSeconds = 0.18f, CrumbSize = 0.35f;

    static readonly Vector3 Rebound = new(0, -1, -10);
    static readonly Vector3[] SpinAxes = [Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ];

    public bool isGlass;
    public int glassId;
    public SceneObject mainGlass = null!;
    public SceneObject brokenGlass = null!;
    public List<SceneObject> brokenGlasses = [];
    public List<SceneObject> bricks = [];
    public float glassBreakingForce;
    public float glassRotationForce;
    public Template wallHitParticles = null!;

    bool HoldsFirm =>
        (GameManager.instance.levelNo, glassId) is ( <= 7, >= 2) or ( <= 11, >= 3) or ( <= 15, >= 4) or ( <= 21, >= 5);

    protected override void OnStart()
    {
        if (isGlass)
            brokenGlasses.AddRange(brokenGlass.Children);
        else
            bricks.AddRange(Owner.Children);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Owner.Tag != EolFightingController.BossTag)
            return;

        VariablesExtensions.HapticFeedback(HapticPreset.Failure);
        if (HoldsFirm)
            ThrowBack(other.Owner);
        else
            Shatter();
    }

    void ThrowBack(SceneObject boss)
    {
        AudioController.instance.PlaySFX(Sfx.FightHit);
        CameraHolder.instance.CameraShake(0.25f, 0.5f);
        boss.Get<Rigidbody>().Velocity = Rebound;
        wallHitParticles.Spawn(boss.Position);
    }

    void Shatter()
    {
        // A boss thrown back by a later wall must not break this one again.
        Enabled = false;
        AudioController.instance.PlaySFX(isGlass ? Sfx.GlassBreak : Sfx.BattleHit);
        if (isGlass)
        {
            mainGlass.SetActive(false);
            brokenGlass.SetActive(true);
        }

        (isGlass ? brokenGlasses : bricks).ForEach(Scatter);
    }

    // The pieces get their bodies only now, so that the standing walls cost the physics nothing.
    void Scatter(SceneObject piece)
    {
        piece.With(new Interpolation(), new Rigidbody
        {
            Velocity = new(Chance.Range(-DebrisScatter, DebrisScatter), DebrisLift, glassBreakingForce),
            AngularVelocity = SpinAxes[Chance.Range(0, SpinAxes.Length)] * glassRotationForce,
        });

        // At full size the pieces would hide the boss from the camera, which flies through them.
        var size = piece.LocalScale;
        Tweens.Start(CrumbleSeconds, t => piece.LocalScale = size * Maths.Lerp(1, CrumbSize, Ease.Out(t)), piece);
        piece.Destroy(DebrisSeconds);
    }
}
