/*
 * Builds the panels that lead up to a card pack, together with the packs themselves, around one
 * CardPackManager. The manager is created first, and the helpers store their panels, slider and
 * text in it. Both open buttons end in OpenPack, told apart by isFirstPack. Two small components
 * keep the picture in step with the manager: in the late step of a frame one moves the marker to
 * the label and the other uncovers the coloured pack as the bar fills.
 */
using static Mirelo.Content.Kit;

namespace Mirelo.Content;

/// <summary>The pack bar, the offer of a second pack, and the two packs that a level can end with.</summary>
static class PackProgressScreen
{
    const float PackWidth = 500, PackHeight = 750;

    /// <summary>
    /// The manager's height for a half-full bar. The bar, the pack and the panel behind them are
    /// centred on it.
    /// </summary>
    static readonly float Middle = CardPackManager.HeightAt(CardPackManager.Full / 2);

    public static SceneObject Build()
    {
        // The template's packs have neither flag set here. The two end-of-level packs both set
        // isPackEol and differ in isPackFree; they start inactive.
        var packs = new CardPackManager
        {
            cardPackPrefab = new Template(() => PackScreen.Build(new CardPackController())),
            cardPackFree = PackScreen.Build(new CardPackController { isPackEol = true, isPackFree = true }).Inactive(),
            cardPackRv = PackScreen.Build(new CardPackController { isPackEol = true }).Inactive(),
        };
        // The two ready-made packs stand beside the canvas, not in it, because PackScreen gives
        // each its own.
        return new SceneObject("Card Packs", packs, packs.cardPackFree, packs.cardPackRv,
            Screen("Pack Canvas", Order.Page - 1,
                Group("Background", packs.background = new Image()).Inactive(),
                packs.completedPanel = Completed(packs),
                packs.packProgressPanel = Progress(packs),
                packs.secondPackPanel = SecondPack(packs)));
    }

    static SceneObject Wrapper() => Picture(PackArt.Wrapper(PackCardType.Any), PackWidth, PackHeight);

    static SceneObject Progress(CardPackManager packs)
    {
        var bar = ProgressBar(Palette.Gold, 76, PackHeight, Axis.Vertical).At(135, Middle).Bind(out packs.packProgressSlider);
        // Bind has just stored the slider, so this and the filling component below must come after
        // the bar is made. The component divides by Max.
        packs.packProgressSlider.Max = CardPackManager.Full;

        // A full-colour wrapper inside a mask, laid over the darkened one. It is docked to the
        // bottom, so a lower mask cuts off its top and does not move it.
        var filled = Group("Filled", new ClipMask(), Wrapper().Docked(Anchor.Bottom));
        var pack = Wrapper().Tinted(Color.Hex(0x6A6796)).At(-180, Middle)
            .With(filled, new FillsWithSlider(packs.packProgressSlider, filled.Rect));
        var percentage = Value("", 60, 180).Bind(out packs.packProgressText);
        var content = Group("Content",
            Title("Card Pack", color: Palette.Violet).InHeader(),
            Panel("Panel", 980, PackHeight + 230).At(0, Middle),
            pack,
            bar,
            Group("Percentage", Marker(percentage), percentage).At(315, 0));
        return Group("Pack Progress", content, new CanvasGroup(), new Pop(content)).Inactive();
    }

    /// <summary>
    /// Takes the label so that it can follow it. The marker is added before the label, which keeps
    /// the text on top.
    /// </summary>
    static SceneObject Marker(SceneObject label) =>
        Pill("Marker", 230, 100, Icon(Icons.ArrowLeft, 56).At(-128, 0), new StaysBehind(label.Rect));

    static SceneObject Completed(CardPackManager packs)
    {
        var content = Group("Content",
            Rays(2100, Palette.Gold).At(0, Middle),
            Button(Icons.Pack, Text("Open", 64), Palette.Money, () => packs.OpenPack(isFirstPack: true), 560, 170)
                .With(new Pulse()).At(0, -520));
        return Group("Completed", content, new CanvasGroup(), new Pop(content)).Inactive();
    }

    static SceneObject SecondPack(CardPackManager packs) => Overlay("Second Pack",
        Rays(1400, Palette.Gold).At(0, 130),
        Title("One more pack?", color: Palette.Violet).InHeader(),
        Wrapper().At(0, 130).Rotated(0, 0, -6).With(new Pulse(0.03f)),
        VideoButton("Open", () => packs.OpenPack(isFirstPack: false), 560, 170).Named("Open Second Pack").At(0, -440),
        TextButton("No thanks", packs.LoseItButton).At(0, -620));

    /// <summary>Follows a label that the game moves.</summary>
    sealed class StaysBehind(UiRect label) : Component
    {
        /// <summary>
        /// Copies the bare offset, which is the right place only while both objects share a parent
        /// and anchors, as they do in the "Percentage" group.
        /// </summary>
        protected override void OnLateFrame() => Owner.Rect.Offset = label.Offset;
    }

    /// <summary>Lets the pack's colour rise with the bar.</summary>
    sealed class FillsWithSlider(Slider slider, UiRect window) : Component
    {
        /// <summary>
        /// Sets the top edge of the mask as a share of the pack's height: a value of 25 out of 100
        /// gives 0.25 and shows the lowest quarter. Max must not be zero.
        /// </summary>
        protected override void OnLateFrame() => window.AnchorMax = new Vector2(1, slider.Value / slider.Max);
    }
}
