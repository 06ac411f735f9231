using Gamehub.Desktop;
using SkiaSharp;

namespace Gamehub.Journeys.Tests.Desktop;

public class KeptFrameTests
{
    [Fact]
    public void AWindowMadeFromItsKeptLayersLooksExactlyAsOneDrawnAfresh()
    {
        Assert.SkipUnless(Journey.HasDisplay, "There is no display.");
        using var game = Journey.AtHome(inWindow: true);
        var window = (GameWindow)game.Host;
        game.Advance(1);
        window.Capture().Dispose();

        (string What, Action Act)[] steps =
        [
            ("a button under the pointer", () => game.Do(new PointerMoved(game.Reach("Hokm/Play Now")))),
            ("the pointer gone again", () => game.Do(new PointerMoved(Vector2.One))),
            ("a page half open", () =>
            {
                game.Click("Open Leaderboard");
                game.Advance(0.1);
            }),
            ("the page open", () => game.Advance(1)),
        ];
        foreach (var (what, act) in steps)
        {
            act();
            using SKImage kept = window.Capture(), afresh = window.Capture(afresh: true);
            Assert.True(
                SKBitmap.FromImage(kept).GetPixelSpan().SequenceEqual(SKBitmap.FromImage(afresh).GetPixelSpan()),
                $"With {what}, the kept frame differs from a fresh one.");
        }
    }
}
