using static Mirelo.Content.Kit;

namespace Mirelo.Content;

/// <summary>What the start-up gate shows while it waits. Neither panel has a button: the gate goes on by itself.</summary>
public static class GatePanels
{
    public static SceneObject Build(Split_run gate) => Screen("Gate Canvas", Order.Loading,
        gate.connectingPanel = Connecting(),
        gate.noConnectionPanel = NoConnection());

    // The gate shows this for a frame or two on every level, so it fades in and only a real wait is ever seen.
    static SceneObject Connecting() => Group("Connecting", new CanvasGroup(), new LateFadeIn(),
        Dimmer(),
        Spinner(190).At(0, 90),
        Text("Connecting...", 64).At(0, -110)).Inactive();

    static SceneObject NoConnection()
    {
        var popup = Popup("No Connection", 860, 800, onClose: null,
            Icon(Icons.WifiOff, 280).At(0, 110).With(new Pulse()),
            Paragraph("Connect to the internet to start playing.", width: 700, height: 200, size: 50).At(0, -190));
        popup.Get<Canvas>().SortingOrder = Order.Loading;
        popup.Add(Backdrop()).SiblingIndex = 1;
        return popup;
    }
}
