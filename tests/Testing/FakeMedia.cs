using System.Diagnostics;
using SkiaSharp;

namespace Gamehub.Testing;

/// <summary>
/// Devices for the running game: a microphone that hears a tone in real time, and a camera that sees one colour.
/// </summary>
public sealed class FakeMedia : IMediaDevices
{
    private int _openMicrophones;

    public FakeMedia() => App.Media = this;

    public bool HasSpeaker { get; set; } = true;
    public bool HasMicrophone { get; set; } = true;
    public bool HasCamera { get; set; }
    public bool IsMicrophoneOpen => _openMicrophones > 0;
    public SKColor CameraColor { get; init; } = SKColors.OrangeRed;

    /// <summary>The microphone's sample, from -1 to 1, at a time in seconds since it was opened.</summary>
    public Func<double, double> Sound { get; set; } = Signal.Syllables(440);

    /// <summary>When the microphone was last opened, as a stopwatch's timestamp.</summary>
    public long OpenedAt { get; private set; }

    public IMicrophone? OpenMicrophone()
    {
        if (!HasMicrophone)
            return null;

        Interlocked.Increment(ref _openMicrophones);
        OpenedAt = Stopwatch.GetTimestamp();
        return new Microphone(this);
    }

    public IVideoCamera? OpenCamera(int width, int height, int frameRate) => HasCamera ? new VideoCamera(CameraColor) : null;

    private sealed class Microphone(FakeMedia media) : IMicrophone
    {
        private long _read;

        public bool TryRead(Span<short> samples)
        {
            if (Stopwatch.GetElapsedTime(media.OpenedAt).TotalSeconds * AudioMixer.SampleRate < _read + samples.Length)
                return false;

            foreach (ref var sample in samples)
                sample = (short)(short.MaxValue * media.Sound((double)_read++ / AudioMixer.SampleRate));

            return true;
        }

        public void Dispose() => Interlocked.Decrement(ref media._openMicrophones);
    }

    private sealed class VideoCamera(SKColor color) : IVideoCamera
    {
        public SKImage TakePicture() => new Texture(320, 240, canvas => canvas.Clear(color)).Pixels;

        public void Dispose() { }
    }
}
