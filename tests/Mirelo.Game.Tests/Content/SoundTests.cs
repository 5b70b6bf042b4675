/*
 * Plays each name in Sfx once and checks the samples of the sounds that come out.
 */
namespace Mirelo.Game.Tests;

public sealed class SoundTests
{
    [Fact]
    public void Every_name_plays_its_own_short_sound_that_neither_clips_nor_clicks()
    {
        using var host = new GameHost().ReachHome();
        var names = typeof(Sfx).GetFields().Select(name => (string)name.GetValue(null)!).ToList();
        List<Playback> played = [];
        Audio.Played += played.Add;
        names.ForEach(AudioController.instance.PlaySFX);
        Audio.Played -= played.Add;

        var sounds = played.Select(playback => playback.Sound).Distinct().ToList();
        // Fewer sounds than names would mean that a name is silent or shares its sound.
        Assert.Equal(names.Count, sounds.Count);
        Assert.All(sounds, sound =>
        {
            Assert.InRange(sound.Length, 0.1f, 1);
            Assert.InRange(sound.Samples.Max(MathF.Abs), 0.3f, 0.9f);
            // A first or last sample far from zero would be heard as a click.
            Assert.InRange(Math.Abs(sound.Samples[0]) + Math.Abs(sound.Samples[^1]), 0, 0.01f);
        });
    }
}
