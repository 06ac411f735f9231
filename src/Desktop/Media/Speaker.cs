/*
 * Opens the default playback device with a stream that SDL fills by calling Feed whenever it runs
 * short. Feed is static and takes its samples from the static AudioMixer, so it needs no Speaker
 * instance. If the audio subsystem or the device fails to open, _stream stays null and IsOpen is
 * false.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Gamehub.Desktop.Media;

/// <summary>Plays the mixer's output on the default device. Where there is none, the game runs silent.</summary>
internal sealed unsafe class Speaker : IDisposable
{
    private const int ChunkSamples = 1024;

    private readonly SDL_AudioStream* _stream;

    public Speaker()
    {
        // Has to come before SDL first touches ALSA, or the complaints are already printed.
        AlsaMessages.Silence();
        var format =
            new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = AudioMixer.OutputChannels, freq = AudioMixer.SampleRate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            _stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, 0);

        if (_stream is null)
            Log.Warning($"There is no audio device, so the game runs silent: {SDL_GetError()}");
        else
            SDL_ResumeAudioStreamDevice(_stream);
    }

    public bool IsOpen => _stream is not null;

    public void Dispose()
    {
        SDL_DestroyAudioStream(_stream);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint state, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        var chunk = stackalloc float[ChunkSamples];
        for (var left = bytesWanted / sizeof(float); left > 0; left -= ChunkSamples)
        {
            // Rounds the last chunk up to whole frames. With two channels, 1025 wanted floats
            // become chunks of 1024 and 2.
            var count = Math.Min(ChunkSamples, left + left % AudioMixer.OutputChannels);
            AudioMixer.Mix(new Span<float>(chunk, count));
            SDL_PutAudioStreamData(stream, (nint)chunk, count * sizeof(float));
        }
    }
}
