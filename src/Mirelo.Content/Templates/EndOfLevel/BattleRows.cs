/*
 * Builds a stretch of road with battle cards across it, two money pickups and the clips that clear
 * the cards away. Row makes the cards through Card, hands them to EolBattleCardRow and gathers
 * them under one Cards object, which the Won and Lost clips move as a whole. On start, RoadEnd
 * adds more road and an arena if the row is the final one, so isFinalRow must be set before then.
 */
namespace Mirelo.Content;

/// <summary>The road of card rows that can take the arena's place at the end of a level.</summary>
static class BattleRows
{
    /// <summary>Where the first row's stretch of road begins, from the finish.</summary>
    public const float Start = Arena.Middle + Arena.Radius - 0.2f;

    const float CardScale = 1.2f;

    static readonly Vector2 CardSize = new Vector2(CardModel.Width, CardModel.Height) * CardScale;

    static readonly Mesh Foot = MeshBuilder.Make(model =>
    {
        model.Cylinder(0.22f, 0.07f, CoursePaint.Steel, bevel: 0.025f).At(0, -0.215f, 0);
        model.Box(new(0.26f, 0.2f, 0.07f), CoursePaint.Gold, bevel: 0.02f).At(0, -0.1f, 0.03f);
    }, detail: 0.5f);

    /// <summary>
    /// Larger than the card by 0.11 in all, which leaves a rim of 0.055 on each side.
    /// </summary>
    static readonly Mesh Halo = MeshBuilder.Make(model =>
        model.Polygon(Outline.RoundedRectangle(CardSize.X + 0.11f, CardSize.Y + 0.11f, 0.09f), Color.White).At(0, 0, 0.02f));

    static readonly Material Hint = Material.Unlit(Color.White);

    /// <summary>
    /// The track names must match the row's children. The shown value falls from 1 at 0.3 s to 0 at
    /// 0.35 s, and the cards keep full size until it reaches 0, so they vanish just as the drop
    /// ends.
    /// </summary>
    static readonly Clip Won = new Clip(EolBattleCardRow.WinClip)
        .Position("Cards", (0, Vector3.Zero), (0.35f, new(0, -1.3f, 0)))
        .Event(0, row => row.GetChild("Sparks").Get<ParticleSystem>().Play())
        .Value("Cards", (cards, show) => cards.LocalScale = new(show > 0 ? 1 : 0.001f), (0.3f, 1), (0.35f, 0));

    // The winner gloats for a moment, then the row makes way for the album.
    static readonly Clip Lost = new Clip(EolBattleCardRow.LoseClip)
        .Position("Cards", (0, Vector3.Zero), (0.15f, new(0, 0.2f, 0)), (0.55f, new(0, -1.7f, 0)))
        .Value("Cards", (cards, show) => cards.LocalScale = new(show > 0 ? 1 : 0.001f), (0.5f, 1), (0.55f, 0));

    public static Layer CarriedCardLayer { get; } = Layer.Named("Carried Card");

    public static Template Row { get; } = new(() =>
    {
        var row = new EolBattleCardRow
        {
            eolBattleCards = [.. Enumerable.Range(0, EolBattleCardRow.Lanes).Select(_ => Card())],
            moneyColletables = [Pickups.Money.Build().At(-0.55f, 0, 6.2f), Pickups.Money.Build().At(0.55f, 0, 6.2f)],
        };
        // The pickups are added to the row itself and not under Cards, so the clips leave them
        // where they are.
        return new SceneObject("Battle Row", row, new Animation(Won, Lost),
            Road.Straight(0, EolController.BattleRowSpacing),
            new SceneObject("Cards", row.eolBattleCards.Select(card => card.Owner)),
            new SceneObject("Sparks", EndEffects.RowWon()).At(EolBattleCardRow.MiddleLane),
            new RoadEnd(row)).With(row.moneyColletables);
    });

    static EolBattleCard Card()
    {
        var card = new EolBattleCard
        {
            cardSkinnedMesh = CardModel.Renderer(),
            levelBoard = CardModel.LevelBoard().At(0, CardModel.Height / 2 + 0.1f, -0.03f).Scaled(2.2f),
            cardFrame = new SceneObject("Frame", new MeshRenderer(Halo, Hint)).At(0, CardSize.Y / 2).Inactive(),
            playerCard = CarriedCardLayer,
        };
        // Add returns the card component and not the object it joins; Row gets back to the object
        // through Owner.
        return CoursePaint.Show("Battle Card", Foot, card.cardFrame,
            new BoxCollider { IsTrigger = true, Size = new(0.5f, 1.2f, 0.3f), Center = new(0, 0.4f, -0.25f) },
            new SceneObject("Face", card.cardSkinnedMesh, card.levelBoard).At(0, CardSize.Y / 2).Scaled(CardScale)).Add(card);
    }

    /// <summary>Carries the road on from the last row to the album.</summary>
    sealed class RoadEnd(EolBattleCardRow row) : Component
    {
        const float Length = 9;

        protected override void OnStart()
        {
            if (!row.isFinalRow)
                return;

            // The floor's middle comes to end - 4.6 + 1.85 = end - 2.75, so a road that stops at
            // end - 2.1 runs on past it and leaves no gap before the arena.
            const float end = EolController.BattleRowSpacing + Length;
            Owner.With(Road.Straight(EolController.BattleRowSpacing, end - Arena.Radius), Arena.Build().At(0, 0, end - 4.6f));
        }
    }
}
