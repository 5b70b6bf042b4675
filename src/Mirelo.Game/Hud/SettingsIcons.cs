namespace Mirelo.Game;

/// <summary>Hands a settings panel's icons to the session, which outlives the scene that they belong to.</summary>
public sealed class SettingsIcons : Component
{
    public Image soundImage = null!;
    public List<Texture> soundImages = [];
    public Image hapticImage = null!;
    public List<Texture> hapticImages = [];

    protected override void OnEnable()
    {
        var session = GameManager.instance;
        (session.soundImage, session.soundImages) = (soundImage, soundImages);
        (session.hapticImage, session.hapticImages) = (hapticImage, hapticImages);
        session.RefreshSettingIcons();
    }
}
