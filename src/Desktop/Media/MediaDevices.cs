/*
 * Answers which SDL sound and camera devices are present and opens them. The Speaker, made with
 * this object, initialises the audio subsystem that the microphone calls rely on too, while the
 * camera subsystem waits until a camera is first asked about. Opened microphones and cameras
 * belong to the caller, who has to dispose of them before Dispose shuts their subsystems down.
 */
using SDL;
using static SDL.SDL3;

namespace Gamehub.Desktop.Media;

/// <summary>
/// The desktop's sound and camera devices. The speaker plays from the start; the others open when they are asked for.
/// </summary>
public sealed unsafe class MediaDevices : IMediaDevices, IDisposable
{
    private readonly Speaker _speaker = new();
    private readonly Lazy<bool> _knowsCameras = new(() => SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_CAMERA));

    /// <summary>
    /// The stream is opened once and outlasts an unplugged device, so the present devices are
    /// counted as well.
    /// </summary>
    public bool HasSpeaker => _speaker.IsOpen && Any(SDL_GetAudioPlaybackDevices());
    public bool HasMicrophone => Any(SDL_GetAudioRecordingDevices());
    public bool HasCamera => _knowsCameras.Value && Any(SDL_GetCameras());

    public IMicrophone? OpenMicrophone()
    {
        var format = new SDL_AudioSpec { format = SDL_AUDIO_S16, channels = 1, freq = AudioMixer.SampleRate };
        var stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_RECORDING, &format, null, 0);
        return stream is null ? null : new Microphone(stream);
    }

    public IVideoCamera? OpenCamera(int width, int height, int frameRate)
    {
        using var cameras = _knowsCameras.Value ? SDL_GetCameras() : null;
        // RGBA32 is the byte order that VideoCamera reads as Rgba8888; the two must change
        // together.
        var format = new SDL_CameraSpec
        {
            format = SDL_PIXELFORMAT_RGBA32,
            colorspace = SDL_Colorspace.SDL_COLORSPACE_SRGB,
            width = width,
            height = height,
            framerate_numerator = frameRate,
            framerate_denominator = 1,
        };
        var camera = cameras is { Count: > 0 } ? SDL_OpenCamera(cameras[0], &format) : null;
        return camera is null ? null : new VideoCamera(camera);
    }

    public void Dispose()
    {
        _speaker.Dispose();
        // Asking for Value here would initialise the cameras only to shut them down.
        if (_knowsCameras.IsValueCreated)
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_CAMERA);
    }

    /// <summary>
    /// Takes over the list and frees it; null, SDL's answer on failure, counts as no device.
    /// </summary>
    private static bool Any<T>(SDLArray<T>? devices) where T : unmanaged
    {
        using (devices)
            return devices is { Count: > 0 };
    }
}
