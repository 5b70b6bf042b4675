namespace Engine;

/// <summary>The current picture of a <see cref="VideoPlayer"/>.</summary>
public sealed class VideoTexture(VideoPlayer player, int width, int height) : Texture(width, height)
{
    VideoClip? builtClip;
    VideoSet? set;

    internal (VideoClip? Clip, float Time) Moment => (player.Clip, player.Time);

    /// <summary>The set as it stands at the player's time. Only drawing asks, so without a window no set is ever built.</summary>
    internal SceneObject? PoseSet()
    {
        try
        {
            if (builtClip != player.Clip)
                (builtClip, set) = (player.Clip, player.Clip?.BuildSet());
        }
        catch (Exception exception)
        {
            (builtClip, set) = (null, null);
            player.Fail(exception.Message);
        }
        set?.Pose(player.Time);
        return set?.Root;
    }
}
