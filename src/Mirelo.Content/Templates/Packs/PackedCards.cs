/*
 * Builds the card that is dealt from a pack, with its price, its marks and the clips that deal,
 * sell and keep it. The root carries the clips that move the whole card, while the models below it
 * carry the endless hover. PackedCard holds the parts it has to change and names the sell and keep
 * clips.
 */
namespace Mirelo.Content;

/// <summary>A card as it is dealt from a pack, and the confetti for claiming one.</summary>
static class PackedCards
{
    /// <summary>
    /// Half a card plus a margin: the marks sit this far above the middle and the price as far
    /// below.
    /// </summary>
    const float MarkLevel = CardModel.Height / 2 + 0.075f;

    static readonly Clip Deal = new Clip("Card Deal")
        .Scale("", (0, 0.2f), (0.25f, 1.08f), (0.36f, 1))
        .Position("", (0, new(0, -0.1f, 0.1f)), (0.3f, Vector3.Zero));

    /// <summary>
    /// The first and last keys are equal, so the loop has no jump. It turns the models and not the
    /// root, which Sell and Keep turn.
    /// </summary>
    static readonly Clip Hover = new Clip("Card Hover") { Loops = true }
        .Rotation("", (0, new(2, -9, 0)), (1.6f, new(-2, 9, 0)), (3.2f, new(2, -9, 0)));

    static readonly Clip Sell = Away(PackedCard.SellClip, new(-0.9f, 0.1f, -0.2f), turn: 35);
    static readonly Clip Keep = Away(PackedCard.KeepClip, new(0.9f, 0.1f, -0.2f), turn: -35);

    public static Template Template { get; } = new(Build);

    public static ParticleSystem Confetti() => new()
    {
        Burst = 70,
        Sprite = ParticleSprite.Star,
        Colors = [Palette.Gold, Palette.Gem, Palette.Primary, Palette.Money, Color.White],
        Speed = (0.7f, 2),
        Gravity = 0.5f,
        Drag = 4,
        Lifetime = (0.6f, 1),
        Size = (0.03f, 0.07f),
        Spin = (-400, 400),
    };

    static SceneObject Build()
    {
        var card = new PackedCard
        {
            looks = CardLooks.Container(),
            models = CardLooks.Models(),
            priceText = new WorldLabel("", 0.085f),
        };
        // Both marks share one place, and the card starts with the duplicate one showing and the
        // new one hidden.
        return new SceneObject("Packed Card", card, card.looks, new Animation(Deal, Sell, Keep) { PlayOnEnable = true },
            card.models.Owner.With(new Animation(Hover) { PlayOnEnable = true }),
            new SceneObject("Price", card.priceText).At(0, -MarkLevel),
            card.duplicateMark = Mark("Duplicate", 0.065f, Color.White),
            card.newMark = Mark("New Card!", 0.095f, Palette.Gold).Inactive());
    }

    static SceneObject Mark(string key, float size, Color color) =>
        new SceneObject(key, new WorldLabel(key, size) { Color = color, Size = new(0.75f, 0) }, new Localization3DText())
            .At(0, MarkLevel);

    /// <summary>
    /// The scale key sets full size even if the deal was cut short. The card is switched off at 0.4
    /// seconds, just as the movement ends.
    /// </summary>
    static Clip Away(string name, Vector3 to, float turn) => new Clip(name)
        .Scale("", (0, 1))
        .Position("", (0, new(0, 0, -0.1f)), (0.4f, to))
        .Rotation("", (0, Vector3.Zero), (0.4f, new(0, 0, turn)))
        .Event(0.4f, card => card.SetActive(false));
}
