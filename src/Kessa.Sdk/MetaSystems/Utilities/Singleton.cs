namespace Kessa.Sdk.MetaSystems;

/// <summary>A component of which a scene has one. <see cref="Instance"/> finds it, or else creates it.</summary>
public abstract class Singleton<T> : Component where T : Singleton<T>, new()
{
    // Quitting destroys every object, so a later launch never sees this one's instance.
    static T? m_instance;

    public static T Instance => m_instance is { IsDestroyed: false }
        ? m_instance
        : m_instance = Scenes.Find<T>() ?? Scenes.Add(new SceneObject(typeof(T).FullName!, new T())).Get<T>();
}
