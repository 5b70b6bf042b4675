namespace Mirelo.Content;

/// <summary>The little stage on which the selected hand and card back sway side by side, each in half of one picture.</summary>
static class SkinPreviews
{
    const float Cell = 1.15f;

    // Two views side by side, each as large as the skin screen shows it.
    static readonly ScreenFilm Picture = new(960, 480);

    static readonly Clip Swaying = new Clip("Sway") { Loops = true }
        .Rotation("", (0, new(0, -28, 5)), (1.6f, new(0, 28, -5)), (3.2f, new(0, -28, 5)));

    public static SceneObject Stage(PlayerController player)
    {
        var layer = Layer.Named("Skin Previews");
        player.handSkinsUi = [.. Enumerable.Range(0, HandModels.Count).Select(HandModels.Model)];
        player.cardBackSkinsUi = [.. Enumerable.Range(0, CardBacks.Textures.Count).Select(CardBacks.Model)];

        var lens = CardPortrait.Lens(Cell);
        lens.Get<Camera>().Film = Picture;
        lens.Get<Camera>().LayerMask = layer;
        return new SceneObject("Skin Previews", new SkinCameraOnAwakeDisabling(), lens,
            Turntable(player.handSkinsUi).At(-Cell / 2, 0),
            Turntable(player.cardBackSkinsUi).At(Cell / 2, 0).Scaled(1.3f)).OnLayer(layer);
    }

    public static SceneObject View(SkinType type, float size)
    {
        var view = Kit.Projection(Picture, size, size);
        view.Get<Image>().Region = new Rect((int)type * 0.5f, 0, 0.5f, 1);
        return view;
    }

    static SceneObject Turntable(List<SceneObject> models) =>
        new("Turntable", [new Animation(Swaying) { PlayOnEnable = true, IgnoresTimeScale = true }, .. models]);
}
