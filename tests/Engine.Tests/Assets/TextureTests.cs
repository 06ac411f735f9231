/*
 * Checks that a texture can drop its pixels and get them back, that art drawn in bands matches art
 * drawn whole, and that a sprite kept on disk is reused by a later start. The drawing callbacks
 * count their runs, which tells a redraw from a reuse. Contents are compared as packed colours,
 * which a helper copies out of the texture's image; asking for that image is what sets off the
 * drawing.
 */
using SkiaSharp;

namespace Gamehub.Engine.Tests.Assets;

public class TextureTests
{
    [Fact]
    public void ATextureThatDrawsItselfDrawsTheSamePixelsAgainAfterLettingGoButAGivenPictureIsKept()
    {
        var drawn = 0;
        var own = new Texture(4, 2, canvas =>
        {
            drawn++;
            canvas.Clear(SKColors.Red);
            canvas.DrawPoint(3, 1, SKColors.Lime);
        });
        var before = Pixels(own);
        own.LetGoOfPixels();
        // A second call in a row finds nothing left to drop and must do no harm.
        own.LetGoOfPixels();
        Assert.Equal(before, Pixels(own));
        // One drawing for the first read and one for the read after letting go.
        Assert.Equal(2, drawn);

        // A camera's frame, say, belongs to its feed: letting go must neither dispose of it nor ask for another.
        using var frame = new Texture(4, 2, canvas => canvas.Clear(SKColors.Blue)).Pixels;
        // Built over a function that hands out a finished image, not over a drawing callback, so
        // the texture has no means of making the pixels again.
        var given = new Texture(() => frame);
        var shown = given.Pixels;
        given.LetGoOfPixels();
        Assert.Same(shown, given.Pixels);
        Assert.Equal(SKColors.Blue, SKBitmap.FromImage(given.Pixels).GetPixel(0, 0));
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(333, 101)]
    [InlineData(64, 7)]
    public void ArtDrawnInBandsIsWhatItIsDrawnWhole(int width, int height)
    {
        // Drawn in bands, a gradient or a faint straight stroke, such as the wall's, may come out a step or two of a channel apart,
        // which nobody can see; a seam or a band out of place shows far more.
        var drawn = Pixels(Art(width, height, inBands: false));
        // The same art at the same size, so pixels pair up by position and a band shifted by even
        // one row would pair different parts of the picture.
        var banded = Pixels(Art(width, height, inBands: true));
        Assert.All(drawn.Zip(banded), pair => Assert.True(MostApart(pair.First, pair.Second) <= 2, $"{pair.First:X8} {pair.Second:X8}"));
    }

    [Fact]
    public void ArtKeptOnDiskIsReadBackByTheNextStartAndDrawnAgainAtAnotherSizeOrFromABrokenFile()
    {
        using var game = new TestGame();
        var drawn = 0;
        // Each call makes a new sprite with the same name, size and drawing, as a fresh start of
        // the program would, so a picture can be found again only by what those have in common.
        Sprite Start() => new(64, 32, canvas =>
        {
            // Counted atomically, so the number holds even if the drawing runs on another thread.
            Interlocked.Increment(ref drawn);
            canvas.Clear(SKColors.Navy);
            canvas.DrawCircle(32, 16, 12, new SKPaint { Color = SKColors.Gold, IsAntialias = true });
        })
        {
            Name = "Wall",
            IsKeptOnDisk = true,
        };

        var first = Pixels(new Texture(() => Start().PixelsAt(1)));
        Assert.Equal(first, Pixels(new Texture(() => Start().PixelsAt(1))));
        // The second start took its picture from disk, so the count has not moved.
        Assert.Equal(1, drawn);

        // Twice the scale is another size, which the kept picture cannot serve.
        Start().PixelsAt(2);
        Assert.Equal(2, drawn);

        var file = Assert.Single(Directory.GetFiles(Path.Combine(game.Host.DataDirectory, "art"), "*.64x32.pixels"));
        // Cuts the file of the scale 1 picture down to its first 100 bytes. The next start must
        // notice, draw for the third time and still give the same pixels.
        File.WriteAllBytes(file, File.ReadAllBytes(file)[..100]);
        Assert.Equal(first, Pixels(new Texture(() => Start().PixelsAt(1))));
        Assert.Equal(3, drawn);
    }

    private static Texture Art(int width, int height, bool inBands)
    {
        var sprite = new Sprite(width, height, canvas =>
        {
            using var ground = SKShader.CreateLinearGradient(
                default, new SKPoint(0, height), [new SKColor(0xFF101B33), new SKColor(0xFF1A2B4F)], SKShaderTileMode.Clamp);
            // The centre lies a sixth of the height above the picture and the radius is the full
            // height, so the glow fades out five sixths of the way down: at 720 high, from -120 to
            // 600.
            using var glow = SKShader.CreateRadialGradient(
                new SKPoint(width / 2f, -height / 6f), height, [new SKColor(0x30F2B134), SKColors.Transparent], SKShaderTileMode.Clamp);
            using var paint = new SKPaint { Shader = ground, IsDither = true };
            // Reaches 2 beyond every side, so the rectangle's own edges stay out of the picture.
            canvas.DrawRect(new SKRect(-2, -2, width + 2, height + 2), paint);
            paint.Shader = glow;
            canvas.DrawRect(new SKRect(-2, -2, width + 2, height + 2), paint);
            using var line = new SKPaint
            {
                Color = new SKColor(0x0E8FB4FF),
                IsAntialias = true,
                Style = SKPaintStyle.Stroke,
                StrokeWidth = 1.2f,
            };
            // Each line leans right by a third of the height on its way down, so a band at the
            // wrong offset would break it. The uneven step puts the lines at differing fractions
            // of a pixel.
            for (var x = 0f; x < width; x += 37.3f)
                canvas.DrawLine(x, 0, x + height / 3f, height, line);
            using var star = SKPath.ParseSvgPathData(
                $"M{width / 2f} 0L{width * 0.6f} {height * 0.4f}L{width} {height / 2f}L{width * 0.6f} {height * 0.6f}L{width / 2f} {height}Z");
            canvas.DrawPath(star, line);
        })
        {
            IsDrawnInBands = inBands,
        };

        // A sprite's texture is drawn whole; its pictures for the interface are the ones that may come in bands.
        return new Texture(() => sprite.PixelsAt(1));
    }

    /// <summary>
    /// Compares the four bytes of a packed colour one by one and gives the largest gap: 0xFF101B33
    /// and 0xFF111B31 differ by 2, 0, 1 and 0, so the result is 2. The casts to int come before the
    /// subtraction, because unsigned values would wrap round below zero.
    /// </summary>
    private static int MostApart(uint one, uint other) =>
        Enumerable.Range(0, 4).Max(channel => Math.Abs((int)(one >> (8 * channel) & 0xFF) - (int)(other >> (8 * channel) & 0xFF)));

    private static uint[] Pixels(Texture texture)
    {
        // The bitmap is a copy that is disposed of here; the image stays with its texture.
        using var bitmap = SKBitmap.FromImage(texture.Pixels);
        return [.. bitmap.Pixels.Select(color => (uint)color)];
    }
}
