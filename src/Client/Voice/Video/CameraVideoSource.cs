/*
 * Takes one picture per call from the camera, returns it for the local tile and offers a JPEG copy
 * to the track. The base feed owns the returned picture and disposes it when the next one replaces
 * it.
 */
using Gamehub.Services.Voice;
using SkiaSharp;

namespace Gamehub.Client.Voice.Video;

/// <summary>Shows a camera's pictures, and feeds small copies of them to a track.</summary>
public sealed class CameraVideoSource(CameraTexture camera, LocalVideoTrack track) : PictureFeed
{
    /// <summary>
    /// The picture is stretched to this size whatever its shape: 1920 by 1080 shrinks 8 times
    /// across but 6.75 times down.
    /// </summary>
    private const int SentWidth = 240;
    private const int SentHeight = 160;
    private const int JpegQuality = 50;

    protected override SKImage? NextPicture()
    {
        var picture = camera.TakePicture();
        if (picture is not null)
            track.Offer(Clock.UnscaledTime, () => Encode(picture));

        return picture;
    }

    private static byte[] Encode(SKImage picture)
    {
        using var small = new SKBitmap(SentWidth, SentHeight, SKColorType.Rgba8888, SKAlphaType.Opaque);
        using var pixels = small.PeekPixels();
        picture.ScalePixels(pixels, new SKSamplingOptions(SKFilterMode.Linear));
        using var jpeg = small.Encode(SKEncodedImageFormat.Jpeg, JpegQuality);
        return jpeg.ToArray();
    }
}
