namespace Mirelo.Game;

/// <summary>Hides its object on every platform but the listed ones.</summary>
public sealed class EnableOnPlatforms : Component
{
    public List<Platform> platforms = [];

    protected override void OnEnable()
    {
        if (!platforms.Contains(Application.Platform))
            Owner.SetActive(false);
    }
}
