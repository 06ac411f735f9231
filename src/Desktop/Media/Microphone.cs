/*
 * Pulls 16-bit samples from an SDL recording stream, which it owns and which starts paused until
 * the constructor resumes it.
 */
using SDL;
using static SDL.SDL3;

namespace Gamehub.Desktop.Media;

internal sealed unsafe class Microphone : IMicrophone
{
    private readonly SDL_AudioStream* _stream;

    public Microphone(SDL_AudioStream* stream)
    {
        _stream = stream;
        SDL_ResumeAudioStreamDevice(stream);
    }

    /// <summary>
    /// All or nothing: for 480 samples, 900 waiting bytes of the needed 960 stay queued.
    /// </summary>
    public bool TryRead(Span<short> samples)
    {
        var bytes = samples.Length * sizeof(short);
        fixed (short* into = samples)
            return SDL_GetAudioStreamAvailable(_stream) >= bytes && SDL_GetAudioStreamData(_stream, (nint)into, bytes) == bytes;
    }

    public void Dispose() => SDL_DestroyAudioStream(_stream);
}
