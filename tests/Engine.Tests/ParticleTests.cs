/*
 * Checks a particle burst and a continuous stream by stepping a headless host and reading what the
 * system draws and counts.
 */
namespace Engine.Tests;

public sealed class ParticleTests
{
    [Fact]
    public void A_burst_takes_the_place_and_colour_given_after_spawning_and_can_be_shown_again()
    {
        using var host = new HeadlessHost();
        var puff = new ParticleSystem { PlayOnEnable = true, Burst = 5, Speed = 0, Ending = ParticleEnding.Deactivate };
        Scenes.Add(new SceneObject("Puff", puff)).Position = new Vector3(1, 2, 3);
        puff.StartColor = Color.Red;

        host.Step();
        Assert.Equal((new Vector3(1, 2, 3), Color.Red), (puff.Drawn(4).Position, puff.Drawn(4).Color));

        host.Run(1);
        Assert.False(puff.Owner.ActiveSelf);

        // PlayOnEnable fires the burst again, and the count is 5 because none of the first burst
        // remain.
        puff.Owner.SetActive(true);
        host.Step();
        Assert.Equal(5, puff.Count);
    }

    [Fact]
    public void A_stream_runs_until_stopped_and_leaves_the_chance_of_the_rules_alone()
    {
        using var host = new HeadlessHost();
        var expected = Chance.Range(0, int.MaxValue);
        // Restarts the random sequence, so the final draw equals expected only if the particles
        // took nothing from Chance.
        host.Relaunch();
        var stream = new ParticleSystem { Looping = true, Rate = 60, Lifetime = 0.5f };
        Scenes.Add(new SceneObject("Stream", stream));

        stream.Play();
        host.Run(3);
        // 60 a second, living 0.5 seconds, makes about 30 alive.
        Assert.InRange(stream.Count, 28, 32);

        stream.Stop();
        host.Run(0.6f);
        Assert.False(stream.IsPlaying);
        Assert.Equal(expected, Chance.Range(0, int.MaxValue));
    }
}
