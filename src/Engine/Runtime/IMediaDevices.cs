using SkiaSharp;

namespace Gamehub.Engine.Runtime;

/// <summary>The machine's speakers, microphones and cameras. Any of them may come and go.</summary>
public interface IMediaDevices
{
    bool HasSpeaker { get; }
    bool HasMicrophone { get; }
    bool HasCamera { get; }

    /// <summary>The default microphone; null when it cannot be had.</summary>
    IMicrophone? OpenMicrophone();

    /// <summary>The first camera, as near to the wished-for format as it can be; null when it cannot be had.</summary>
    IVideoCamera? OpenCamera(int width, int height, int frameRate);
}

/// <summary>Records mono sound at the mixer's sample rate until it is disposed. One thread at a time may use it.</summary>
public interface IMicrophone : IDisposable
{
    /// <summary>Fills the whole buffer with the oldest unread samples; false, taking none, while there are too few.</summary>
    bool TryRead(Span<short> samples);
}

public interface IVideoCamera : IDisposable
{
    /// <summary>The next picture, for the caller to dispose of; null when none is ready.</summary>
    SKImage? TakePicture();
}
