namespace Mirelo.Content;

/// <summary>Each scene brings its own interface input, and keeps it the only one.</summary>
static class EventSystem
{
    public static SceneObject Build()
    {
        var system = new UiEventSystem();
        return new SceneObject("Event System", system, new EventSystemController { mainEventSystem = system });
    }
}
