namespace Mirelo.Content;

/// <summary>Rests the main camera while its page hides the whole scene, which would otherwise be drawn for nothing.</summary>
public sealed class CoversScene : Component
{
    Camera? resting;

    protected override void OnFrame()
    {
        if (resting is null && Owner.Get<CanvasGroup>().Alpha >= 1 && Camera.Main is { } main)
            (resting = main).Enabled = false;
    }

    protected override void OnDisable()
    {
        if (resting is { IsDestroyed: false })
            resting.Enabled = true;
        resting = null;
    }
}
