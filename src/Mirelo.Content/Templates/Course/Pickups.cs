/*
 * Builds the things that can be collected on a course, each a CollectablesController whose type
 * says what it is, with Pickup adding the trigger box and the visible parts. Money, key and gem
 * show one model made by Floating. The two skin pickups hold one model per skin in a Showcase and
 * get their movement from Skin. A controller's fields and the scene refer to the same objects, so
 * a replaced part has to change in both.
 */
using static Mirelo.Content.CoursePaint;
using CollectableType = Mirelo.Game.CollectablesController.CollectableType;

namespace Mirelo.Content;

/// <summary>The templates of the five pickups.</summary>
public static class Pickups
{
    const float BaseMoney = 5;
    const float FloatHeight = 0.5f;
    const float SpinSpeed = 120;

    /// <summary>
    /// Made once and shared by the gems. CoursePaint.Gem is written out because plain Gem here
    /// means the template below.
    /// </summary>
    static readonly Mesh GemMesh = PickupModels.Jewel(CoursePaint.Gem);

    public static Template Money { get; } = new(() =>
    {
        var pickup = new CollectablesController { collectableType = CollectableType.Money, moneyAmount = BaseMoney };
        // The assignments run while the arguments are evaluated, so the controller's fields are
        // filled before Pickup puts the same objects into the scene.
        return Pickup("Money", pickup,
            pickup.moneyModel = Floating(PickupModels.Banknotes, Cash),
            (pickup.moneyCollectedParticles = CourseEffects.Collected(Cash, ParticleSprite.Square)).Owner);
    });

    public static Template Key { get; } = new(() =>
    {
        var pickup = new CollectablesController { collectableType = CollectableType.Key };
        return Pickup("Key", pickup,
            pickup.keyAnimation = Floating(PickupModels.Key, Gold),
            (pickup.keyCollectedParticles = CourseEffects.Collected(Gold, ParticleSprite.Star)).Owner);
    });

    public static Template Gem { get; } = new(() =>
    {
        var pickup = new CollectablesController { collectableType = CollectableType.Gem };
        return Pickup("Gem", pickup,
            pickup.gemModel = Floating(GemMesh, CoursePaint.Gem),
            (pickup.gemCollectedParticles = CourseEffects.Collected(CoursePaint.Gem, ParticleSprite.Star)).Owner);
    });

    public static Template HandSkin { get; } = new(() =>
    {
        // A lazy query that builds models as it is enumerated; going through it a second time
        // would make a second set.
        var hands = Enumerable.Range(0, HandModels.Count).Select(skin => HandModels.Model(skin).Scaled(0.85f));
        var pickup = new CollectablesController { collectableType = CollectableType.HandSkin, HandSkinHolder = Showcase(hands) };
        return Skin("Hand Skin", pickup, pickup.HandSkinHolder);
    });

    public static Template CardBackSkin { get; } = new(() =>
    {
        var backs = Enumerable.Range(0, CardBacks.Textures.Count).Select(skin => CardBacks.Model(skin).Scaled(0.85f));
        var pickup =
            new CollectablesController { collectableType = CollectableType.CardBackSkin, cardBackSkinHolder = Showcase(backs) };
        return Skin("Card Back Skin", pickup, pickup.cardBackSkinHolder);
    });

    static SceneObject Pickup(string name, CollectablesController pickup, params IEnumerable<ScenePart> parts) =>
        new(name,
            [pickup, new BoxCollider { IsTrigger = true, Size = new(0.6f, 1.4f, 0.3f), Center = new(0, 0.7f, 0) }, .. parts]);

    /// <summary>
    /// The shadow and the twinkle sit beside the spinner, so they do not turn. The mesh is tilted
    /// by 18 degrees inside it, so the lean goes round with the spin.
    /// </summary>
    static SceneObject Floating(Mesh mesh, Color sparkle) => new SceneObject("Model",
        new BlobShadow(0.3f) { GroundHeight = 0, Opacity = 0.28f },
        new SceneObject("Spinner", Motions.Spinning(Vector3.Up, SpinSpeed), Show("Mesh", mesh).Rotated(0, 0, 18).Scaled(1.2f)),
        CourseEffects.Twinkle(sparkle, new(0.6f))).At(0, FloatHeight);

    /// <summary>
    /// The models keep the order of their skin numbers, counted from 0, and start inactive, so none
    /// shows until one is switched on.
    /// </summary>
    static SceneObject Showcase(IEnumerable<SceneObject> models) =>
        new SceneObject("Skins", models.Select(model => model.Inactive())).At(0, FloatHeight + 0.1f);

    static SceneObject Skin(string name, CollectablesController pickup, SceneObject holder) => Pickup(name, pickup, holder,
        new SplitrunSkinGateMovement
        {
            isMoving = true,
            movingLength = RunLayout.Lane,
            isRotating = true,
            target = holder,
            rotatingDirection = Vector3.Up,
            roatatingSpeed = SpinSpeed,
        },
        Show("Plinth", PickupModels.Plinth),
        CourseEffects.Twinkle(Gold, new(0.7f)).At(0, FloatHeight));
}
