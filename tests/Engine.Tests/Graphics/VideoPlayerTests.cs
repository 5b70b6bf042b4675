/*
 * Checks that a video keeps time with nothing drawing it and the game clock stopped, and reports
 * reaching its end.
 */
namespace Engine.Tests;

public class VideoPlayerTests
{
    [Theory]
    [InlineData(false, 1, 1)]
    [InlineData(true, 2, 0.5f)]
    public void PlaysInRealTimeWithoutAWindowAndReportsItsLoopPoint(bool replays, int expectedLoops, float expectedTime)
    {
        using var host = new HeadlessHost();
        var video =
            new VideoPlayer { Clip = new("Clip", Length: 1, () => throw new InvalidOperationException("Nothing draws it.")) };
        var loops = 0;
        video.LoopPointReached += player =>
        {
            loops++;
            if (replays)
                player.Play();
        };
        Scenes.Add(new SceneObject("Video", video));
        Clock.Scale = 0;

        video.Play();
        host.Run(0.5f);
        video.Pause();
        host.Run(3);
        video.Play();
        // Playing lasts 0.5 + 2 = 2.5 seconds, as the pause does not count. Replayed, the
        // one-second clip ends twice and stands at 0.5; otherwise it ends once and stays at 1.
        host.Run(2);

        Assert.Equal(expectedLoops, loops);
        Assert.Equal(expectedTime, video.Time, tolerance: 0.05f);
        Assert.Empty(host.Errors);
    }
}
