/*
 * Builds small canvases in a headless game and checks where their elements land and which of them
 * a click reaches. Cell makes elements of a set size, and Screen hangs them under a canvas and
 * steps a frame, so that they are laid out before a test measures them. A later change of text,
 * language or screen size needs another step before it shows in the positions.
 */
namespace Gamehub.Engine.Tests.Ui;

public class CanvasTests
{
    [Fact]
    public void ClicksThatAllArriveWithinOneFrameEachCountWhereTheyHappened()
    {
        using var game = new TestGame();
        List<string> clicked = [];
        GameObject[] buttons = [Cell("a", 100), Cell("b", 100)];
        foreach (var cell in buttons)
            cell.With(new Image { RaycastTarget = true }).AddComponent(new Button()).Clicked += () => clicked.Add(cell.Name);
        Screen(game, new HorizontalLayoutGroup(), buttons);

        // ToArray finds the three points before the first event is queued; found lazily, they
        // would be looked up between the events of earlier clicks.
        foreach (var point in "aab".Select(name => game.Reach($"{name}")).ToArray())
        {
            Input.Enqueue(new PointerMoved(point));
            Input.Enqueue(new PointerButtonChanged(PointerButton.Left, true));
            Input.Enqueue(new PointerButtonChanged(PointerButton.Left, false));
        }

        // The pointer ends at the default position, so the clicks count rightly only if each is
        // resolved where the pointer was at that event.
        game.Do(new PointerMoved(default));

        Assert.Equal(["a", "a", "b"], clicked);
    }

    /// <summary>
    /// At 1280, the row is 10 of padding, 100 for a, 10, b, 10, 200 for c and 10 of padding, which
    /// leaves b 940: 120 to 1060. Persian mirrors each span about the width, so a's 10-110 becomes
    /// 1170-1270. At 2560 all is doubled.
    /// </summary>
    [Theory]
    [InlineData("en", 1280, "10-110 120-1060 1070-1270")]
    [InlineData("fa", 1280, "1170-1270 220-1160 10-210")]
    [InlineData("en", 2560, "20-220 240-2120 2140-2540")]
    public void ARowSharesItsWidthScalesWithTheScreenAndMirrorsInPersian(string language, int width, string spans)
    {
        using var game = new TestGame();
        GameObject[] cells = [Cell("a", 100), new("b", new RectTransform { Flex = 1 }), Cell("c", 200)];
        Screen(game, new HorizontalLayoutGroup { Padding = 10, Spacing = 10 }, cells);

        ((HeadlessHost)game.Host).ScreenSize = new Vector2(width, width * 9 / 16);
        Localization.SetLanguage(Localization.Find(language)!);
        game.Step();

        Assert.Equal(spans, string.Join(' ', cells.Select(Span)));
    }

    [Fact]
    public void WhatNeverMirrorsMovesAsAWholeAndKeepsItsOwnOrder()
    {
        using var game = new TestGame();
        GameObject[] seats = [Cell("west", 100), Cell("east", 100)];
        var table = new GameObject("table", new RectTransform { Mirroring = Mirroring.Never }, new HorizontalLayoutGroup());
        Screen(game, new HorizontalLayoutGroup(), table.Holding(seats));

        Localization.SetLanguage(Language.Persian);
        game.Step();

        // The table, 200 wide, goes to the right edge as Persian asks, but west stays left of east
        // inside it.
        Assert.Equal(["1080-1180", "1180-1280"], seats.Select(Span));
    }

    [Fact]
    public void AColumnMakesRoomForWrappedTextAndTakesItBackFromAHiddenElement()
    {
        using var game = new TestGame();
        var text = new Text { Value = "short" };
        var label = new GameObject("label", new RectTransform { PreferredWidth = 120 }, text, new UIView());
        var below = (RectTransform)Cell("below", 100).Transform;
        Screen(game, new VerticalLayoutGroup(), label, below.GameObject);
        float Depth() => App.ScreenSize.Y - below.ToScreen(below.Rect.Max).Y;
        // With the label alone above it, the depth of the lower cell's top edge is the label's
        // height.
        var oneLine = Depth();

        text.Value = "far too long for one line of it";
        game.Step();
        Assert.True(Depth() >= 2 * oneLine && oneLine > 0);

        label.GetComponent<UIView>()!.InstantHide();
        game.Step();
        Assert.Equal(0, Depth(), tolerance: 0.01);
    }

    private static GameObject Cell(string name, float width) =>
        new(name, new RectTransform { PreferredWidth = width, PreferredHeight = 50 });

    private static void Screen(TestGame game, LayoutGroup layout, params GameObject[] children)
    {
        game.Add(
            new GameObject("screen", new RectTransform { Mirroring = Mirroring.WithLanguage }, new Canvas(), layout)
                .Holding(children));
        game.Step();
    }

    /// <summary>
    /// Whole pixels on the screen, left edge first, even where the layout is mirrored.
    /// </summary>
    private static string Span(GameObject element) => element.Transform is RectTransform rect
        ? $"{rect.ToScreen(rect.Rect.Min).X:0}-{rect.ToScreen(rect.Rect.Max).X:0}"
        : "";
}
