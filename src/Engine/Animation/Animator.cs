namespace Engine;

/// <summary>
/// Chooses a clip from named parameters: a trigger plays its clip once, a flag plays its clip while it is set,
/// and otherwise the idle clip runs.
/// </summary>
public sealed class Animator(Clip? idle = null) : ClipPlayer
{
    readonly Dictionary<string, (Clip Clip, bool Holds)> triggers = [];
    readonly Dictionary<string, Clip> flags = [];
    readonly List<string> setFlags = [];
    bool isHolding;

    Clip? Resting => setFlags.Count > 0 ? flags.GetValueOrDefault(setFlags[^1], idle!) : idle;

    /// <summary>With <paramref name="holds"/>, the clip's last pose stays until the next parameter changes.</summary>
    public Animator OnTrigger(string name, Clip clip, bool holds = false)
    {
        triggers[name] = (clip, holds);
        return this;
    }

    public Animator While(string flag, Clip clip)
    {
        flags[flag] = clip;
        return this;
    }

    public void SetTrigger(string name)
    {
        if (triggers.TryGetValue(name, out var trigger))
            Show(trigger.Clip, trigger.Holds);
    }

    public bool GetBool(string name) => setFlags.Contains(name);

    public void SetBool(string name, bool value)
    {
        if (value == GetBool(name))
            return;

        if (!setFlags.Remove(name))
            setFlags.Add(name);
        Show(Resting, holds: true);
    }

    protected override void OnEnable() => Show(Resting, holds: true);

    protected override void OnAnimate()
    {
        base.OnAnimate();
        if (!IsPlaying && !isHolding)
            Show(Resting, holds: true);
    }

    void Show(Clip? clip, bool holds)
    {
        isHolding = holds;
        Begin(clip);
    }
}
