using Engine;

namespace Kessa.Sdk.MediationMax;

/// <summary>What all single-instance components share.</summary>
public abstract class OneSceneObject : Component
{
    protected static bool IsAppQuitting { get; private set; }

    protected override void OnQuit() => IsAppQuitting = true;

    [OnLoad(LoadPhase.Reset)]
    static void Reset() => IsAppQuitting = false;
}

/// <summary>A component with exactly one live instance, which is created on first use and survives scene loads.</summary>
public abstract class OneSceneObject<T> : OneSceneObject where T : OneSceneObject<T>, new()
{
    static T? _instance;

    /// <summary>Null once the application is quitting, so that nothing is created during shutdown.</summary>
    public static T? Instance
    {
        get
        {
            if (IsAppQuitting)
                return null;
            if (_instance is null)
                Scenes.Add(new SceneObject(typeof(T).Name, new T()));
            return _instance;
        }
    }

    protected override void OnCreate()
    {
        if (this is not T self || (_instance is not null && _instance != this))
        {
            Owner.Destroy();
            throw new SingletonAlreadyExistsException(this);
        }

        // Another single-instance component that shares a top-level object doesn't stop it from being kept.
        if (IsAlone() || Owner.Parent is null)
            Owner.KeepAcrossScenes();

        _instance = self;
    }

    protected override void OnDestroy()
    {
        if (_instance == this)
            _instance = null;
    }

    /// <summary>
    /// Whether no other single-instance component shares this object or stands above it. One that does is kept across
    /// scenes together with it.
    /// </summary>
    bool IsAlone()
    {
        if (Owner.Components.Any(component => component != this && component is OneSceneObject))
            return false;

        for (var above = Owner.Parent; above is not null; above = above.Parent)
        {
            if (above.Find<OneSceneObject>() is not null)
                return false;
        }

        return true;
    }
}
