namespace Engine;

/// <summary>
/// Marks the object that stands for a scene's interface input. Presses are routed once, however many there are.
/// </summary>
public sealed class UiEventSystem : Component;
