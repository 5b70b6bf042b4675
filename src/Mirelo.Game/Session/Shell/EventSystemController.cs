namespace Mirelo.Game;

/// <summary>Leaves the scene's own UI event system as the only active one.</summary>
public sealed class EventSystemController : Component
{
    public UiEventSystem mainEventSystem = null!;

    protected override void OnStart()
    {
        foreach (var other in Scenes.FindAll<UiEventSystem>().Where(system => system != mainEventSystem).ToList())
            other.Owner.SetActive(false);
    }
}
