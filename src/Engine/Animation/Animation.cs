namespace Engine;

/// <summary>Plays its clips by name; the first is the default.</summary>
public sealed class Animation(params Clip[] clips) : ClipPlayer
{
    public bool PlayOnEnable { get; set; }

    public void Play() => Begin(clips[0]);

    public void Play(string name) =>
        Begin(Array.Find(clips, clip => clip.Name == name)
            ?? throw new ArgumentException($"\"{Owner.Path}\" has no clip \"{name}\"."));

    protected override void OnEnable()
    {
        if (PlayOnEnable)
            Play();
    }
}
