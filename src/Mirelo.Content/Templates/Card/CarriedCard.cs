/*
 * Assembles the card that the player carries through a run. Build creates the models first, since
 * the controller needs the current one both as its card and as the parent of the level board. It
 * then fills the controller with effects, colours, courses and level tables, and puts everything
 * on one tagged object with a trigger box. Stars and Halo make the burst and the glow for a level
 * or tier rise; they wait inactive until something switches them on.
 */
namespace Mirelo.Content;

/// <summary>The card of the run, with its price tag, its effects and the courses it can be given.</summary>
public static class CarriedCard
{
    // Narrower than the card looks, so that a near miss counts as a miss.
    static readonly Vector3 Reach = new(0.3f, CardModel.Height, 0.12f);

    /// <summary>
    /// Returns the controller, not its object; the object is reached through its Owner.
    /// </summary>
    public static CardController Build()
    {
        // The current model is read from this changer twice below, so the level board hangs on the
        // very model that is shown at the start.
        var models = CardLooks.Models();
        var card = new CardController
        {
            _cardDataContainer = CardLooks.Container(),
            _cardModelChanger = models,
            card = models.CurrentModel,
            levelBoard = models.CurrentModel.Add(CardModel.LevelBoard()),
            cardColorBackgrounds = [.. CardArt.TierFinishes],
            priceTag = PriceTag.Build(),
            pricePopup = PriceTag.Popup,
            priceTagColors = [PriceTag.RestColor, CoursePaint.Good, CoursePaint.Bad],
            upgradingParticles = [Stars("Level Up"), Halo("Level Up Glow")],
            upgradingParticlesColors = [.. Rarity.All.Skip(1).Select(rarity => rarity.Color.Lighter(0.15f))],
            colorUpgradingParticles = [Stars("Tier Up"), Halo("Tier Up Glow")],
            colorUpgradingParticlesColors = [CoursePaint.Silver, CoursePaint.Gold, CoursePaint.Diamond],
            course = Courses.Generated,
            firstCourses = [.. FixedCourses.First],
            firstLinearCourses = [.. FixedCourses.FirstLinear],
            _customLevelsPresets = [.. Courses.Presets],
            startCourseProgression = [40, 70, 120, 200, 340, 580, 1000],

            // The mix aims two levels on, so a run that just misses its target still ends on a new card.
            mixCourseCardOutcomeLevel =
                [2, 4, 6, 8, 11, 13, 15, 17, 20, 22, 24, 26, 29, 31, 33, 35, 38, 40, 42, 44, 47, 49, 51, 53],
            animalCourseCardOutcomeLevel = [2, 6, 12, 18, 24, 30, 36, 42, 48],
            rarityCourseCardOutcomeLevel = [.. Enumerable.Range(2, 52)],
        };
        // The controller, its data container and the trigger share one object. The effects are its
        // children and follow it; the preloader gets the finished controller, whose materials and
        // level it reads each frame.
        new SceneObject("Card", card, card._cardDataContainer, new BoxCollider { IsTrigger = true, Size = Reach }, models.Owner)
            .With(new CardPreloader(card))
            .With([card.priceTag, .. card.upgradingParticles, .. card.colorUpgradingParticles]).Tagged(CardContact.CardTag);
        return card;
    }

    /// <summary>
    /// Enabling the object plays the burst and its end deactivates it again, so switching it on
    /// once more replays it. It must start inactive, or it would go off as soon as the card
    /// appears.
    /// </summary>
    static SceneObject Stars(string name) => new SceneObject(name, new ParticleSystem
    {
        PlayOnEnable = true,
        FollowsOwner = true,
        Ending = ParticleEnding.Deactivate,
        Burst = 26,
        Area = new(CardModel.Width, CardModel.Height, 0),
        Sprite = ParticleSprite.Star,
        Speed = (1.4f, 3),
        Drag = 3,
        Lifetime = (0.6f, 0.9f),
        Size = (0.12f, 0.24f),
        EndScale = 0.3f,
        Spin = (-200, 200),
    }).Inactive();

    /// <summary>
    /// A single motionless particle that swells from 1.2 to 1.8 while it fades. The positive Z puts
    /// it behind the face, so it glows around the card's edges.
    /// </summary>
    static SceneObject Halo(string name) => new SceneObject(name, new ParticleSystem
    {
        PlayOnEnable = true,
        FollowsOwner = true,
        Ending = ParticleEnding.Deactivate,
        Burst = 1,
        Speed = 0,
        Lifetime = 0.8f,
        Size = 1.2f,
        EndScale = 1.5f,
        FadeOut = 0.7f,
    }).At(0, 0.05f, 0.2f).Inactive();
}
