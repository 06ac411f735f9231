/*
 * Checks that a surface kept from frame to frame and repainted only where the screen changed
 * matches one painted from nothing. UiPainter.FindChanges gives the damage since it was last
 * called, and Repaint draws that damage onto the kept layer. A change therefore has to be followed
 * by a game step, then by one search for changes, whose result is either painted or dropped on
 * purpose to set a new starting point. BuildScreen supplies the elements that the first two tests
 * alter, and Afresh and SamePixels make the comparison.
 */
using SkiaSharp;

namespace Gamehub.Engine.Tests.Ui;

public class RetainedPaintingTests
{
    /// <summary>
    /// Shared by the surfaces and the bitmaps, so that their pixels have one format and can be
    /// compared byte by byte.
    /// </summary>
    private static readonly SKImageInfo s_screen = new(1280, 720, SKColorType.Rgba8888, SKAlphaType.Premul);

    [Fact]
    public void ARetainedLayerRepaintedWhereItChangedLooksExactlyAsOnePaintedAfresh()
    {
        using var game = new TestGame();
        var (card, label, fade, row, scrolled) = BuildScreen(game);
        using var layer = SKSurface.Create(s_screen);
        // The first search covers the whole new screen, which gives the empty layer its full
        // picture before the changes begin.
        PaintChanges(layer);

        (string What, Action Change)[] changes =
        [
            ("nothing", () => { }),
            ("a colour", () => card.GetComponent<Image>()!.Color = new Color(0.2f, 0.3f, 0.9f)),
            ("a shadow", () => card.GetComponent<Image>()!.Elevation = 12),
            ("a text that outgrows its box", () => label.Value = "A longer line, which is wider than its box"),
            ("a place", () => ((RectTransform)card.Transform).AnchoredPosition = new Vector2(-300, 100)),
            ("a scale", () => card.Transform.LocalScale = new Vector3(1.3f)),
            ("a fade", () => fade.Alpha = 0.4f),
            ("a hidden element", () => row.SetActive(false)),
            ("a scroll behind a mask", () => ((RectTransform)scrolled.Transform).AnchoredPosition = new Vector2(0, 60)),
            ("a destroyed element", () => card.Destroy()),
        ];
        // The changes add up on one layer, so a mistake left by one would still show after the
        // next. The card is destroyed last because earlier changes use it.
        foreach (var (what, change) in changes)
        {
            change();
            game.Step();
            PaintChanges(layer);
            Assert.True(SamePixels(layer, Afresh()), $"After {what}, the layer differs from a fresh one.");
        }
    }

    [Fact]
    public void OnlyWhatChangedIsDamagedAndAStillScreenNotAtAll()
    {
        using var game = new TestGame();
        var (card, _, _, _, _) = BuildScreen(game);
        // The spinner has no state to compare, while the ring's state is a constant 0. The ring
        // can thus stay visible on a still screen without damaging it.
        var spinner = new GameObject("Spinner", new RectTransform { SizeDelta = new(20, 20) }, new Drawing((_, _) => { }));
        var ring = new GameObject("Ring", new RectTransform { SizeDelta = new(20, 20) }, new Drawing((_, _) => { }, () => 0));
        game.Add(new GameObject("Top", new RectTransform(), new Canvas { SortOrder = 1 }).Holding(spinner, ring));
        game.Step();
        // Takes up the damage of the newly built screen; the search after the spinner is hidden
        // does the same for the place it leaves.
        UiPainter.FindChanges();
        spinner.SetActive(false);
        game.Step();
        UiPainter.FindChanges();

        game.Step();
        Assert.True(UiPainter.FindChanges().IsEmpty);

        card.GetComponent<Image>()!.Color = new Color(0.9f, 0.9f, 0.2f);
        game.Step();
        var damage = UiPainter.FindChanges().Bounds;
        // The card covers 200 by 100, so at least that much is damaged. The upper bound allows 30
        // more on each side, for what is drawn beyond its box, such as the shadow, but is far
        // below the whole screen.
        Assert.InRange(damage.Width * damage.Height, 200 * 100, 260 * 160);

        // A drawing without a state is taken to move, and damages every frame in which it shows.
        spinner.SetActive(true);
        game.Step();
        UiPainter.FindChanges();
        // The search before this step has taken up the spinner's appearance, so damage found after
        // it comes from the drawing itself.
        game.Step();
        Assert.False(UiPainter.FindChanges().IsEmpty);
    }

    [Fact]
    public void ArtOfAViewStillClearIsDrawnOnASpareThreadOnceAndPaintedFromThatWhenItShows()
    {
        using var game = new TestGame();
        var painter = Environment.CurrentManagedThreadId;
        var drawnOn = new List<int>();
        var art = new Sprite(100, 50, canvas =>
        {
            // The sprite may be drawn on another thread than the test's, so the list is guarded.
            lock (drawnOn)
                drawnOn.Add(Environment.CurrentManagedThreadId);
            canvas.Clear(SKColors.Teal);
            canvas.DrawCircle(50, 25, 20, new SKPaint { Color = SKColors.Gold, IsAntialias = true });
        });
        // At zero alpha the view is part of the screen but unseen, which gives the art two frames
        // to be prepared before it is needed.
        var view = new CanvasGroup { Alpha = 0 };
        game.Add(new GameObject("Screen", new RectTransform(), new Canvas()).Holding(
            new GameObject("View", new RectTransform { SizeDelta = new(400, 200) }, view).Holding(
                new GameObject("Poster", new RectTransform { SizeDelta = new(300, 150) }, new Image { Sprite = art }))));
        game.Step();
        using var layer = SKSurface.Create(s_screen);
        PaintChanges(layer);
        game.Step();
        PaintChanges(layer);

        view.Alpha = 1;
        game.Step();
        PaintChanges(layer);
        Assert.True(SamePixels(layer, Afresh()));
        // Checked after the fresh painting too, so neither that nor the layer's own painting may
        // have drawn the art again, and the one drawing was not on the painting thread.
        Assert.NotEqual(painter, Assert.Single(drawnOn));
    }

    /// <summary>
    /// The screen is added and stepped once, so the returned elements are laid out, but no changes
    /// have been searched for yet.
    /// </summary>
    private static (GameObject Card, Text Label, CanvasGroup Fade, GameObject Row, GameObject Scrolled) BuildScreen(
        TestGame game)
    {
        var card = new GameObject(
            "Card",
            new RectTransform { SizeDelta = new(200, 100), AnchoredPosition = new(-200, 0) },
            new Image { Color = new Color(0.9f, 0.2f, 0.2f), CornerRadius = 12, Elevation = 4 });
        var label = new Text { Value = "Hello", FontSize = 24 };
        var fade = new CanvasGroup();
        var row = new GameObject(
            "Row",
            new RectTransform { SizeDelta = new(300, 40), AnchoredPosition = new(200, -200) },
            new Image { Color = new Color(0.2f, 0.8f, 0.3f), BorderWidth = 2, BorderColor = Color.White });
        var scrolled = new GameObject(
            "Content",
            new RectTransform { SizeDelta = new(160, 300) },
            new Image { Color = new Color(0.9f, 0.6f, 0.2f), CornerRadius = 30 });
        // The scrolled content is 300 high in a viewport of 120, so moving it brings other parts
        // of it under the mask's rounded corners.
        game.Add(
            new GameObject("Screen", new RectTransform(), new Canvas()).Holding(
                card,
                new GameObject("Label", new RectTransform { SizeDelta = new(120, 30), AnchoredPosition = new(0, 200) }, label),
                new GameObject("Faded", new RectTransform { SizeDelta = new(100, 100), AnchoredPosition = new(300, 100) }, fade)
                    .Holding(new GameObject("Inside", new RectTransform { SizeDelta = new(80, 80) }, new Image())),
                row,
                new GameObject(
                    "Viewport",
                    new RectTransform { SizeDelta = new(180, 120), AnchoredPosition = new(-450, -200) },
                    new RectMask { CornerRadius = 8 }).Holding(scrolled)));
        game.Step();
        return (card, label, fade, row, scrolled);
    }

    private static void PaintChanges(SKSurface layer) => UiPainter.Repaint(layer.Canvas, UiPainter.FindChanges());

    /// <summary>
    /// The caller owns the surface; SamePixels disposes of it.
    /// </summary>
    private static SKSurface Afresh()
    {
        var surface = SKSurface.Create(s_screen);
        surface.Canvas.Clear(SKColors.Transparent);
        UiPainter.Paint(surface.Canvas);
        return surface;
    }

    /// <summary>
    /// Exact equality, with no tolerance for a differing edge pixel. Disposes of the fresh surface
    /// and leaves the retained one for further painting.
    /// </summary>
    private static bool SamePixels(SKSurface retained, SKSurface afresh)
    {
        using var fresh = afresh;
        using SKBitmap a = new(s_screen), b = new(s_screen);
        retained.ReadPixels(s_screen, a.GetPixels(), a.RowBytes, 0, 0);
        fresh.ReadPixels(s_screen, b.GetPixels(), b.RowBytes, 0, 0);
        return a.GetPixelSpan().SequenceEqual(b.GetPixelSpan());
    }
}
