/*
 * Plays clicks on boxes in front of a camera and compares what the camera's trigger reports with
 * the expected names and formats. Stage sets up the camera and the trigger, which adds one text
 * per reported click to _heard; Box adds a clickable object and PlaceOf finds its point on the
 * screen. Stage has to run before the first click, because PlaceOf projects through the main
 * camera.
 */
using Gamehub.Client.Toolkit.Clicks;

namespace Gamehub.Client.Tests.Toolkit;

public class ClickTests
{
    /// <summary>
    /// All four formats are let through, so that what is heard depends on how a click is recognised
    /// and not on the box refusing it.
    /// </summary>
    private const ClickFormatMask Any =
        ClickFormatMask.Single | ClickFormatMask.Double | ClickFormatMask.Hold | ClickFormatMask.Right;

    private readonly List<string> _heard = [];

    /// <param name="script">
    /// Clicks on the box "a" or "b" (capital: held; "r": right, on a), and rests of a tenth of a second.
    /// </param>
    [Theory]
    [InlineData("a..aa", "a Single, a Double, a Double")]
    [InlineData("a...a", "a Single, a Single")]
    [InlineData("Aa", "a Hold, a Single")]
    [InlineData("ab", "a Single, b Single")]
    [InlineData("ra", "a Right, a Single")]
    public void ClicksAreToldApartByTimeAndObject(string script, string expected)
    {
        using var game = new TestGame();
        Stage(game);
        var (a, b) = (Box(game, "a", -2), Box(game, "b", 2));

        foreach (var step in script)
        {
            // Two rests (0.2 seconds) still let the next click count as a Double, three (0.3) do
            // not. In "a..aa" the third click is a Double again, so a Double does not start the
            // count afresh. A Hold or a right click does not serve as the first half of a Double.
            if (step == '.')
                game.Advance(0.1);
            else if (step == 'A')
                game.Drag(PlaceOf(a), PlaceOf(a), frames: 21);
            else
                game.ClickAt(PlaceOf(step == 'b' ? b : a), step == 'r' ? PointerButton.Right : PointerButton.Left);
        }

        Assert.Equal(expected, string.Join(", ", _heard));
    }

    [Fact]
    public void AClickIsDroppedBehindAControlAndByAnObjectThatDoesNotTakeIt()
    {
        using var game = new TestGame();
        Stage(game);
        var box = Box(game, "a", 0);
        var cover = new GameObject("cover", new RectTransform { SizeDelta = new(200) }, new Image { RaycastTarget = true });
        game.Add(new GameObject("canvas", new RectTransform(), new Canvas()).Holding(cover));
        var button = cover.AddComponent(new Button());

        game.ClickAt(PlaceOf(box));
        Assert.Empty(_heard);

        // Only the button goes; the image stays and is still a raycast target. The next click gets
        // through, so it is the control that blocks and not the picture.
        button.DestroyNow();
        game.Run([new InstructionSetClickableFormats { m_ClickableObject = box.GameObject }]);
        game.ClickAt(PlaceOf(box));
        game.ClickAt(PlaceOf(box));
        // The second click follows at once and would be a Double, which the formats set by the
        // instruction's defaults do not include. It is dropped, not reported as another Single.
        Assert.Equal(["a Single"], _heard);
    }

    [Fact]
    public void AFailingSubscriberDoesNotKeepTheClickFromTheHub()
    {
        using var game = new TestGame();
        game.ExpectError("ClickableObject of a");
        Stage(game);
        var box = Box(game, "a", 0);
        box.Clicked += _ => throw new FormatException();

        game.ClickAt(PlaceOf(box));

        Assert.Equal(["a Single"], _heard);
    }

    private static ClickableObject Box(TestGame game, string name, float x) => game
        .Add(new GameObject(name, new BoxCollider()).Posed(new(x, 0, 10)))
        .AddComponent(new ClickableObject { m_AllowedFormats = Any });

    private static Vector2 PlaceOf(Component subject) => Camera.Main!.WorldToScreenPoint(subject.Transform.Position).XY;

    private void Stage(TestGame game)
    {
        // The trigger writes the format here before its instructions run, so each note pairs the
        // clicked object with the format of that same click.
        var format = Variable.Of("");
        game.Add(new GameObject("camera", new ClickRaycasterController(), new Camera()).On(
            new EventOnInGameObjectClicked { m_SetClickFormat = format },
            [new InstructionCall(run => _heard.Add($"{run.Self!.Name} {format.Value}"))]));
    }
}
