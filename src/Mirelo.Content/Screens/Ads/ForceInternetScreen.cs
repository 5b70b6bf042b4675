/*
 * Builds the offline pop-up and stores its component in the session's GameManager. The view holds
 * two panels, one for the missing connection and one for the check, and the component keeps a
 * reference to both. Its buttons call straight back into that component.
 */
using KessaGames.Internal.MetaSystems;
using static Mirelo.Content.Kit;

namespace Mirelo.Content;

/// <summary>The pop-up that asks an offline player to connect.</summary>
static class ForceInternetScreen
{
    public static SceneObject Build(GameManager session)
    {
        var popup = session._UIForceInternetPopup = new UIForceInternetPopup
        {
            config = new RemoteForceInternetPopupConfig(),
            stopGameplayBehaviour = new DefaultStopGameplayBehaviour(),
            animator = PopupClips.Playing(PopupClips.Entrance(UIForceInternetPopup.OpenClip)),
        };
        // The frame gets no close action of its own. The close button sits inside the first panel
        // instead, so it is absent from the checking panel and goes through OnCloseClicked.
        var view = Popup("No Connection", 860, 900, onClose: null,
            popup.noConnectionPanel = Group("No Connection",
                Icon(Icons.WifiOff, 270).At(0, 180).With(new Pulse()),
                Paragraph("Connect to the internet to keep playing.", 700, 170, size: 48).At(0, -60),
                Button(Icons.Retry, Text("Try Again", 56), Palette.Primary, popup.OnTryAgainClicked, width: 560)
                    .Docked(Anchor.Bottom, 0, 100),
                CloseButton(popup.OnCloseClicked).Anchored(Anchor.TopRight, -34, -34).Bind(out popup.closeButton)),
            popup.checkingConnectionPanel = Group("Checking",
                Spinner(360).At(0, 70).Tinted(Palette.Primary),
                Icon(Icons.Wifi, 170).At(0, 70),
                Paragraph("Connecting...", size: 54).At(0, -220)));
        view.Get<Canvas>().SortingOrder = Order.Alert;
        popup.content = [view.With(popup.animator)];
        return new SceneObject("Force Internet Popup", popup, view);
    }
}
