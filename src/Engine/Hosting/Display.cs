namespace Engine;

public enum ScreenOrientation { Portrait, LandscapeLeft }

/// <summary>The screen as the game sees it, whatever the window's size.</summary>
public static class Display
{
    public const int Width = 720;
    public const int Height = 1280;

    public static Vector2 Size => new(Width, Height);
    public static Rect SafeArea => new(0, 0, Width, Height);

    /// <summary>The most pixels that the 3D view is drawn with; null leaves it at the window's size.</summary>
    public static (int Width, int Height)? Resolution { get; set; }

    /// <summary>How many of the window's pixels a unit of this screen covers in the latest frame; 1 without a window.</summary>
    public static float PixelScale { get; internal set; } = 1;

    public static int TargetFrameRate { get; set; } = 60;

    /// <summary>The shape of the window. The picture stays upright inside it.</summary>
    public static ScreenOrientation Orientation { get; set; }

    static long heldFrame = -1;

    /// <summary>Whether, in this frame, the scene's last picture is to be shown again if no camera films the screen.</summary>
    public static bool IsPictureHeld => heldFrame == Clock.Frame;

    /// <summary>
    /// Asks for the scene's last picture to be shown again in this frame if no camera films the screen, as under a page
    /// fading in while the scene rests. Otherwise the screen is black without a camera.
    /// </summary>
    public static void HoldPicture() => heldFrame = Clock.Frame;

    [OnLoad(LoadPhase.Reset)]
    static void Reset() =>
        (Resolution, PixelScale, TargetFrameRate, Orientation, heldFrame) = (null, 1, 60, ScreenOrientation.Portrait, -1);
}
