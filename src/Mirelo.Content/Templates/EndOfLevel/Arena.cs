namespace Mirelo.Content;

/// <summary>The finish line, the round floor that the fight is fought on, and the boss's card stand.</summary>
public static class Arena
{
    public const float Radius = 2.1f;
    public const float Middle = 1.85f;

    const float StandScale = 1.5f;

    public static readonly Vector3 BossPlace = new(0, 0.03f, 2.2f);

    // The card shows itself upright while the fight is announced, then lies down for the boss to stand on.
    static readonly Clip Entrance = new Clip("Entrance")
        .Scale("", (0, 0.01f), (0.3f, StandScale * 1.7f), (0.45f, StandScale * 1.5f), (2, StandScale * 1.5f), (2.45f, StandScale))
        .Position("", (0, new(0, 0.5f, 0)), (0.3f, new(0, 1.05f, 0)), (2, new(0, 0.95f, 0)), (2.45f, Vector3.Zero))
        .Rotation("", (0, new(0, -180, 0)), (0.5f, new(8, 180, 0)), (2, new(8, 180, 0)), (2.45f, new(90, 180, 0)));

    public static Template BossStand { get; } = new(() =>
    {
        var models = CardLooks.Models();
        var boss = new EolFightingController { _modelChanger = models, flightGravity = BossFlights.GravityShare };
        var card = new SceneObject("Boss Card", new Animation(Entrance) { PlayOnEnable = true }, models.Owner);
        return new SceneObject("Boss Stand", boss, card).Rotated(0, 180, 0);
    });

    public static SceneObject Build() => new("Arena",
        CoursePaint.Show("Floor", ArenaModels.Floor).At(0, 0, Middle),
        StartLine.Chequers().At(0, 0, -0.9f));
}
