using System.Reflection;
using System.Security.Cryptography;
using System.Text;
using SkiaSharp;

namespace Gamehub.Engine.Assets;

/// <summary>
/// Art drawn as pixels in an earlier run of the game, kept in the player's folder, so that a start need not draw it again. A
/// file holds one picture of one piece of art, and only the build that drew it reads it back.
/// </summary>
internal sealed class KeptPixels(string path, Guid build, int width, int height)
{
    private const int HeaderBytes = 24;

    /// <summary>Where art of this name and size would be kept, or null before the game has a folder.</summary>
    /// <param name="drawnBy">The code that draws the art, which the engine's and the drawing library's join.</param>
    public static KeptPixels? Of(string name, int width, int height, Module drawnBy) =>
        App.DataDirectory is { } folder
            ? new(Path.Combine(folder, "art", $"{name}.{width}x{height}.pixels"), BuildOf(drawnBy), width, height)
            : null;

    private static Guid BuildOf(Module drawnBy)
    {
        var builds = $"{drawnBy.ModuleVersionId}{typeof(KeptPixels).Module.ModuleVersionId}{typeof(SKImage).Assembly.GetName().Version}";
        return new Guid(SHA256.HashData(Encoding.UTF8.GetBytes(builds)).AsSpan(0, 16));
    }

    public SKImage? Read()
    {
        try
        {
            using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read, 1, FileOptions.SequentialScan);
            Span<byte> header = stackalloc byte[HeaderBytes];
            if (file.Length != HeaderBytes + 4L * width * height || file.Read(header) != HeaderBytes
                || new Guid(header[..16]) != build || BitConverter.ToInt32(header[16..]) != width
                || BitConverter.ToInt32(header[20..]) != height)
                return null;

            var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
            file.ReadExactly(bitmap.GetPixelSpan());
            bitmap.SetImmutable();
            var image = SKImage.FromBitmap(bitmap);
            bitmap.Dispose();
            return image;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    /// <summary>Keeps the picture for the next run; where it cannot be written, the next run draws it again.</summary>
    public void Write(SKImage image)
    {
        var partial = $"{path}.{Environment.ProcessId}.partial";
        try
        {
            using var pixels = image.PeekPixels();
            if (pixels is null || pixels.ColorType != SKColorType.Rgba8888 || pixels.RowBytes != 4 * width)
                return;

            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            using (var file = new FileStream(partial, FileMode.Create, FileAccess.Write))
            {
                Span<byte> header = stackalloc byte[HeaderBytes];
                build.TryWriteBytes(header);
                BitConverter.TryWriteBytes(header[16..], width);
                BitConverter.TryWriteBytes(header[20..], height);
                file.Write(header);
                file.Write(pixels.GetPixelSpan());
            }

            File.Move(partial, path, overwrite: true);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The art could not be kept for the next start: {error.Message}");
            File.Delete(partial);
        }
    }
}
