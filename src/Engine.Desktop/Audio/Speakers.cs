/*
 * Plays each sound by binding an SDL audio stream of its own to the default playback device, which
 * mixes whatever is bound to it. The constructor subscribes to Audio.Played only once a device has
 * opened, so Play can count on having one. Each playback first clears finished and replaced
 * voices, then makes, fills and binds a new stream. New voices go at the end of the shared list,
 * so index 0 is the longest-running one.
 */
using SDL;
using static SDL.SDL3;

namespace Engine.Desktop;

/// <summary>Plays the engine's sounds, each on a stream of its own. With no audio device it stays silent.</summary>
sealed unsafe class Speakers : IDisposable
{
    const int MaxVoices = 16;

    readonly List<(nint Stream, object? Channel)> voices = [];
    readonly SDL_AudioDeviceID device;

    public Speakers()
    {
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            device = SDL_OpenAudioDevice(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, null);

        if (device == 0)
            Log.Info("There is no audio device, so the game is silent.");
        else
            Audio.Played += Play;
    }

    public void Dispose()
    {
        Audio.Played -= Play;
        while (voices.Count > 0)
            Silence(0);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
    }

    void Play(Playback playback)
    {
        // Runs backwards because Silence removes the entry at i, which would make a forward loop
        // skip the next one.
        for (var i = voices.Count - 1; i >= 0; i--)
        {
            // Channels are compared by reference, and a sound with a null channel cuts nothing.
            var isCut = playback.Channel != null && voices[i].Channel == playback.Channel;
            if (isCut || SDL_GetAudioStreamQueued((SDL_AudioStream*)voices[i].Stream) <= 0)
                Silence(i);
        }

        if (voices.Count == MaxVoices)
            Silence(0);

        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 1, freq = Sound.SampleRate };
        var stream = SDL_CreateAudioStream(&format, &format);
        if (stream == null)
            return;

        SDL_SetAudioStreamGain(stream, playback.Volume);
        fixed (float* samples = playback.Sound.Samples)
            SDL_PutAudioStreamData(stream, (nint)samples, playback.Sound.Samples.Length * sizeof(float));
        // Marks the end of the data, so the stream gives out its last samples rather than waiting
        // for more.
        SDL_FlushAudioStream(stream);
        SDL_BindAudioStream(device, stream);
        voices.Add(((nint)stream, playback.Channel));
    }

    void Silence(int index)
    {
        SDL_DestroyAudioStream((SDL_AudioStream*)voices[index].Stream);
        voices.RemoveAt(index);
    }
}
