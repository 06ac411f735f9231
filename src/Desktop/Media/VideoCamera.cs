/*
 * Hands out the camera's latest frame as an image of its own, and closes the camera on Dispose.
 */
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Gamehub.Desktop.Media;

internal sealed unsafe class VideoCamera(SDL_Camera* camera) : IVideoCamera
{
    public SKImage? TakePicture()
    {
        var frame = SDL_AcquireCameraFrame(camera, null);
        if (frame is null)
            return null;

        var layout = new SKImageInfo(frame->w, frame->h, SKColorType.Rgba8888, SKAlphaType.Opaque);
        // The pixels are copied, so the frame can go straight back to SDL, which has few to fill.
        var picture = SKImage.FromPixelCopy(layout, frame->pixels, frame->pitch);
        SDL_ReleaseCameraFrame(camera, frame);
        return picture;
    }

    public void Dispose() => SDL_CloseCamera(camera);
}
