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
        own.LetGoOfPixels();
        Assert.Equal(before, Pixels(own));
        Assert.Equal(2, drawn);

        // A camera's frame, say, belongs to its feed: letting go must neither dispose of it nor ask for another.
        using var frame = new Texture(4, 2, canvas => canvas.Clear(SKColors.Blue)).Pixels;
        var given = new Texture(() => frame);
        var shown = given.Pixels;
        given.LetGoOfPixels();
        Assert.Same(shown, given.Pixels);
        Assert.Equal(SKColors.Blue, SKBitmap.FromImage(given.Pixels).GetPixel(0, 0));
    }

    private static uint[] Pixels(Texture texture)
    {
        using var bitmap = SKBitmap.FromImage(texture.Pixels);
        return [.. bitmap.Pixels.Select(color => (uint)color)];
    }
}
