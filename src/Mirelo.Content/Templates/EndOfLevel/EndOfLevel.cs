namespace Mirelo.Content;

/// <summary>What stands at the end of every course. The road reaches <see cref="RunLayout.RoadPastEnd"/> past its root.</summary>
public static class EndOfLevel
{
    public static Template Template { get; } = new(Build);

    /// <summary>Gives the carried card what it needs at the end of a level, and returns its chest screen.</summary>
    public static SceneObject Equip(CardController card)
    {
        card.Owner.Layer = BattleRows.CarriedCardLayer;
        // Longer than a strike's wind-up, so that one blow has landed before the next begins.
        card.fightInputRate = 0.45f;
        card.cardFightPosition = new(0, -0.22f, 0.55f);
        card.eolMultiplierHitForceLevels = [.. BossFlights.Blows];
        return ChestCardScreen.Build(card);
    }

    static SceneObject Build()
    {
        var end = new EolController
        {
            fightingCard = Arena.BossStand,
            fightingCardPosition = Arena.BossPlace,
            eolMultiplierWalls = MultiplierTrack.Build().Inactive(),
            eolConfetti = [EndEffects.ConfettiCannon(side: -1), EndEffects.ConfettiCannon(side: 1)],
            eolBattleCardsRowPrefab = BattleRows.Row,
            eolBattleCardsHolder = new SceneObject("Battle Rows").At(0, 0, BattleRows.Start),
        };
        return new SceneObject("End Of Level", end,
            new BoxCollider { IsTrigger = true, Size = new(8, 6, 1), Center = new(0, 2, 0.5f) },
            Arena.Build(),
            AlbumStand.Build(end),
            FightScreen.Build(end),
            end.eolMultiplierWalls,
            end.eolBattleCardsHolder).With(end.eolConfetti.Select(cannon => cannon.Owner));
    }
}
