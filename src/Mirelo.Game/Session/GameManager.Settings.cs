namespace Mirelo.Game;

public sealed partial class GameManager
{
    public bool isSoundOn = true;
    public Image? soundImage;
    public List<Texture> soundImages = [];
    public bool isHapticOn = true;
    public Image? hapticImage;
    public List<Texture> hapticImages = [];

    public bool IsSoundOn
    {
        get => isSoundOn;
        set
        {
            isSoundOn = value;
            RefreshSettingIcons();
        }
    }

    public bool IsHapticOn
    {
        get => isHapticOn;
        set
        {
            isHapticOn = value;
            RefreshSettingIcons();
            Haptics.Enabled = value;
        }
    }

    public void SoundButton()
    {
        IsSoundOn = !isSoundOn;
        // Saved at once, as the haptics are: a sound turned off stays off if the game is closed before another save.
        SaveManager.instance.Save();
    }

    public void HapticButton()
    {
        IsHapticOn = !isHapticOn;
        SaveManager.instance.Save();
    }

    /// <summary>Each runner scene brings its own settings panel, whose icons must catch up with the session.</summary>
    public void RefreshSettingIcons()
    {
        soundImage?.Texture = soundImages[isSoundOn ? 0 : 1];
        hapticImage?.Texture = hapticImages[isHapticOn ? 0 : 1];
    }
}
