namespace Mirelo.Content;

/// <summary>The label above the carried card, and the amounts that float up from it.</summary>
public static class PriceTag
{
    const float Width = 0.56f;
    const float Height = 0.2f;

    public static readonly Color RestColor = Color.Hex(0x4A3FB5);

    // Slot 0 is the plate that flashes; slot 1 its white rim and the point towards the card.
    static readonly Mesh Plate = MeshBuilder.Make(model =>
    {
        model.Polygon(Outline.RoundedRectangle(Width, Height, 0.08f), Color.White.Darker(0.15f)).FadedTo(Color.White);
        model.Slot = 1;
        model.Polygon(Outline.RoundedRectangle(Width + 0.04f, Height + 0.04f, 0.1f), Color.White).At(0, 0, 0.006f);
        model.Polygon([new(-0.06f, 0), new(0, -0.06f), new(0.06f, 0)], Color.White).At(0, -Height / 2 - 0.01f, 0.006f);
    });

    static readonly Material Paint = Material.Unlit(RestColor);
    static readonly Material Rim = Material.Unlit(Color.White);

    static readonly Clip Swell =
        new Clip(CardController.PriceTagClip).Scale("Plate", (0, 1), (0.1f, 1.35f), (0.26f, 0.95f), (0.36f, 1));

    static readonly Clip Rise = new Clip("Price Popup")
        .Position("", (0, new(0, 0.18f, -0.05f)), (0.8f, new(0, 0.55f, -0.05f)))
        .Scale("", (0, 0.4f), (0.12f, 1.15f), (0.22f, 1), (0.62f, 1), (0.8f, 0));

    public static Template Popup { get; } = new(() => new SceneObject("Price Popup",
        new WorldLabel(fontSize: 0.22f) { IsAlwaysOnTop = true }, new Animation(Rise) { PlayOnEnable = true }));

    public static SceneObject Build() => new SceneObject("Price Tag", new Animation(Swell), new FoldsAwayWhenFlat(),
        new SceneObject("Plate", new MeshRenderer(Plate, Paint, Rim),
            new SceneObject("Price", new WorldLabel(fontSize: 0.16f) { Size = new(Width - 0.07f, 0) }).At(0, 0.005f, -0.012f)))
        .At(0, CardModel.Height / 2 + 0.2f);

    /// <summary>The card lies down for the fight, and its tag would litter the floor.</summary>
    sealed class FoldsAwayWhenFlat : Component
    {
        protected override void OnLateFrame() =>
            Owner.LocalScale = new(Math.Clamp(2 * (Owner.Rotation * Vector3.Up).Y - 0.2f, 0.001f, 1));
    }
}
