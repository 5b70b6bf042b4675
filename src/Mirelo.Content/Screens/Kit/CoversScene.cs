namespace Mirelo.Content;

/// <summary>
/// Rests the main camera while its page is shown, from the moment it starts to open. Under a page fading in or out the
/// window holds the scene's last picture, so the scene is not drawn twice over for what the page mostly hides.
/// </summary>
public sealed class CoversScene : Component
{
    Camera? resting;

    protected override void OnFrame()
    {
        if (resting is null && Camera.Main is { } main)
            (resting = main).Enabled = false;
        if (Owner.Get<CanvasGroup>().Alpha < 1)
            Display.HoldPicture();
    }

    protected override void OnDisable()
    {
        if (resting is { IsDestroyed: false })
            resting.Enabled = true;
        resting = null;
    }
}
