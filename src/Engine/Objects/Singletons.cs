namespace Engine;

/// <summary>A component that is reached through <see cref="instance"/>. The newest copy takes the name.</summary>
public abstract class SceneSingleton<T> : Component where T : SceneSingleton<T>
{
    static T? current;
    static int launch;

    /// <summary>
    /// The newest copy of this launch. Its fields stay readable after its scene has gone; see <see cref="Exists"/>.
    /// </summary>
    public static T instance => launch == Runtime.LaunchCount ? current! : null!;

    public static bool Exists => instance is { IsDestroyed: false };

    private protected override void Introduce() => (current, launch) = ((T)this, Runtime.LaunchCount);
}

/// <summary>A singleton whose object outlives scene loads. A later copy destroys its own object before any callback.</summary>
public abstract class PersistentSingleton<T> : SceneSingleton<T> where T : PersistentSingleton<T>
{
    private protected sealed override void Introduce()
    {
        if (Exists)
        {
            Owner.DestroyNow();
            return;
        }

        base.Introduce();
        Owner.KeepAcrossScenes();
    }
}
