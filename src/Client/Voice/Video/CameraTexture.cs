using SkiaSharp;

namespace Gamehub.Client.Voice.Video;

/// <summary>The first camera, in a wished-for format. The device is held only while it plays.</summary>
public sealed class CameraTexture(int width, int height, int frameRate)
{
    private IVideoCamera? _device;

    public bool IsPlaying => _device is not null;

    public void Play() => _device ??= App.Media?.OpenCamera(width, height, frameRate);

    public void Stop()
    {
        _device?.Dispose();
        _device = null;
    }

    internal SKImage? TakePicture() => _device?.TakePicture();
}
