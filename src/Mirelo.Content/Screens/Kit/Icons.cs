/*
 * Holds one shared texture for each interface picture, read from the Icons folder by name and not
 * by the current skin, so a change of skin leaves these as they are. Static initialisers fill the
 * properties from top to bottom, once, and every later read returns the same instance. Using a
 * single icon therefore loads the whole set, and an exception from one load makes the entire class
 * unusable. Kit's builders take these textures and size them through Icon, so the pixel size here
 * is independent of the size on screen.
 */
namespace Mirelo.Content;

/// <summary>The square pictures of Assets/Icons.</summary>
public static class Icons
{
    public static Texture Album { get; } = Load("album");
    public static Texture ArrowLeft { get; } = Load("arrow-left");
    public static Texture ArrowRight { get; } = Load("arrow-right");
    public static Texture Back { get; } = Load("back");
    public static Texture Ball { get; } = Load("ball");
    public static Texture Bolt { get; } = Load("bolt");
    public static Texture Card { get; } = Load("card");
    public static Texture Cards { get; } = Load("cards");
    public static Texture Chest { get; } = Load("chest");
    public static Texture ChestOpen { get; } = Load("chest-open");
    public static Texture Clock { get; } = Load("clock");
    public static Texture Close { get; } = Load("close");
    public static Texture Coin { get; } = Load("coin");
    public static Texture Crown { get; } = Load("crown");
    public static Texture Gem { get; } = Load("gem");
    public static Texture Gems { get; } = Load("gems");
    public static Texture Gift { get; } = Load("gift");
    public static Texture Hand { get; } = Load("hand");
    public static Texture HapticsOff { get; } = Load("haptics-off");
    public static Texture HapticsOn { get; } = Load("haptics-on");
    public static Texture Heart { get; } = Load("heart");
    public static Texture Home { get; } = Load("home");
    public static Texture Key { get; } = Load("key");
    public static Texture Language { get; } = Load("language");
    public static Texture Lock { get; } = Load("lock");
    public static Texture Missions { get; } = Load("missions");
    public static Texture Money { get; } = Load("money");
    public static Texture Monster { get; } = Load("monster");
    public static Texture Pack { get; } = Load("pack");
    public static Texture Paw { get; } = Load("paw");
    public static Texture Play { get; } = Load("play");
    public static Texture Player { get; } = Load("player");
    public static Texture Privacy { get; } = Load("privacy");
    public static Texture Question { get; } = Load("question");
    public static Texture Retry { get; } = Load("retry");
    public static Texture Settings { get; } = Load("settings");
    public static Texture Shop { get; } = Load("shop");
    public static Texture Skins { get; } = Load("skins");
    public static Texture SoundOff { get; } = Load("sound-off");
    public static Texture SoundOn { get; } = Load("sound-on");
    public static Texture Star { get; } = Load("star");
    public static Texture StarEmpty { get; } = Load("star-empty");
    public static Texture Swords { get; } = Load("swords");
    public static Texture Tag { get; } = Load("tag");
    public static Texture Tick { get; } = Load("tick");
    public static Texture Trophy { get; } = Load("trophy");
    public static Texture Video { get; } = Load("video");
    public static Texture Wifi { get; } = Load("wifi");
    public static Texture WifiOff { get; } = Load("wifi-off");

    // These are white, to be tinted.
    public static Texture Disc { get; } = Load("disc");
    public static Texture Glow { get; } = Load("glow");
    /// <summary>
    /// Requested at 512 by 512, which is four times the pixels of the default 256 by 256. Kit.Rays
    /// tints it through the image's colour, not the texture, so differently coloured rays can share
    /// this one instance.
    /// </summary>
    public static Texture Rays { get; } = Load("rays", 512);
    public static Texture Sparkle { get; } = Load("sparkle");
    public static Texture Spinner { get; } = Load("spinner");

    /// <summary>
    /// The name serves twice: Load("back") reads "Icons/back" and also labels the texture "back",
    /// without the folder. Width and height both come from size, so a picture always gets a square
    /// texture. Each call builds a new texture, and only the properties above keep them from being
    /// loaded repeatedly.
    /// </summary>
    static SvgTexture Load(string name, int size = 256) => new(UiArt.Read("Icons/" + name), size, size) { Name = name };
}
