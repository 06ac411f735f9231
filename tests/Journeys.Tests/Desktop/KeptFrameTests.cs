using Gamehub.Content.Stage.Figures;
using Gamehub.Content.Stage.Moves;
using Gamehub.Desktop;
using Gamehub.Journeys.Tests.Stage;
using Gamehub.Protocol.Fistello;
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
            KeptAsAfresh(window, $"With {what}");
        }
    }

    /// <summary>Figures that breathe and reach over a still room are drawn, and shown, only where they are and were.</summary>
    [Fact]
    public void FiguresMovingOverTheKeptRoomLookExactlyAsInAFreshFrame()
    {
        Assert.SkipUnless(Journey.HasDisplay, "There is no display.");
        using var game = new StageRig(inWindow: true);
        game.AddRoom();
        game.Add(new Camera { FieldOfView = 42 }).GameObject.Posed(new Vector3(0, 0.53f, 0.75f), new Vector3(10, 180, 0));
        Figure[] team = [game.Seat(isMale: false, 1), game.Seat(isMale: true, 2), game.Seat(isMale: false, 3)];
        var play = HandPlays.BlankPlays[0];
        using var reaching = StageRig.Hold(team[1], HandPlayAssets.Of(play).GetAnimation(true, true)!.Get(
            new Args(team[1].GameObject, null))!);
        game.Step();
        game.Capture().Dispose();
        for (var frame = 1; frame <= 4; frame++)
        {
            reaching.Time = play.Seconds * frame / 5;
            team[0].GetComponent<Animator>()!.SetLayerWeight(Postures.BreathLayer, frame / 4f);

            game.Step();
            KeptAsAfresh((GameWindow)game.Host, $"In frame {frame}");
        }
    }

    /// <summary>
    /// A solid thing on its way, as a card in flight or a token going round, is drawn over the kept room while it moves, and
    /// stands in the room again once it has kept still.
    /// </summary>
    [Fact]
    public void ASolidThingMovingOverTheKeptRoomLooksExactlyAsInAFreshFrame()
    {
        Assert.SkipUnless(Journey.HasDisplay, "There is no display.");
        using var game = new StageRig(inWindow: true);
        game.AddRoom();
        game.Add(new Camera { FieldOfView = 42 }).GameObject.Posed(new Vector3(0, 0.53f, 0.75f), new Vector3(10, 180, 0));
        var card = game.Add(new Renderer(
            new MeshBuilder().Rectangle(0.08f, 0.12f).Build("Card"), new Material { Color = Color.Hex(0xB02A2A), IsTwoSided = true }))
            .GameObject;
        card.Transform.Position = new Vector3(-0.2f, 0.45f, 0.2f);
        game.Step();
        game.Capture().Dispose();

        // Each frame is drawn twice, kept and afresh, so the card has long stood still by the last.
        for (var frame = 1; frame <= 40; frame++)
        {
            if (frame <= 8)
                card.Transform.Position = new Vector3(-0.2f + 0.05f * frame, 0.45f, 0.2f - 0.01f * frame);

            game.Step();
            KeptAsAfresh((GameWindow)game.Host, $"In frame {frame}");
        }
    }

    /// <summary>
    /// Breathing moves a figure by a fraction of a pixel in a frame: such frames show the pose drawn before, and whether a
    /// figure is held or drawn anew, the window looks as one drawn whole.
    /// </summary>
    [Fact]
    public void AFigureHeldInItsLastDrawnPoseLooksExactlyAsInAFreshFrame()
    {
        Assert.SkipUnless(Journey.HasDisplay, "There is no display.");
        using var game = new StageRig(inWindow: true);
        game.AddRoom();
        game.Add(new Camera { FieldOfView = 42 }).GameObject.Posed(new Vector3(0, 0.53f, 0.75f), new Vector3(10, 180, 0));
        Figure[] team = [game.Seat(isMale: false, 1), game.Seat(isMale: true, 2), game.Seat(isMale: false, 3)];
        foreach (var figure in team)
            figure.GetComponent<Animator>()!.SetLayerWeight(Postures.BreathLayer, 1);

        game.Step();
        var last = Pixels(game.Capture());
        var (held, moved) = (0, 0);
        for (var frame = 1; frame <= 60; frame++)
        {
            game.Step();
            var kept = KeptAsAfresh((GameWindow)game.Host, $"In frame {frame}");
            _ = kept.AsSpan().SequenceEqual(last) ? held++ : moved++;
            last = kept;
        }

        Assert.True(held > 0, "Every frame drew the figures anew, though they moved by less than a pixel.");
        Assert.True(moved > 0, "A second of breathing never showed.");
    }

    /// <summary>
    /// A view that eases to a stop turns by a tiny fraction of a pixel in its last frames: they show the view drawn before,
    /// and once it rests it is drawn as it is. Either way the window looks as one drawn whole.
    /// </summary>
    [Fact]
    public void AViewThatTurnsTooLittleToShowIsHeldUntilItRests()
    {
        Assert.SkipUnless(Journey.HasDisplay, "There is no display.");
        using var game = new StageRig(inWindow: true);
        game.AddRoom();
        var view = game.Add(new Camera { FieldOfView = 42 }).GameObject;
        view.Posed(new Vector3(0, 0.53f, 0.75f), new Vector3(10, 180, 0));
        game.Step();
        var before = Pixels(game.Capture());

        (string What, float Heading, bool Shows)[] turns =
        [
            ("a turn of a tenth of a pixel", 180.005f, false),
            ("the same view at rest", 180.005f, true),
            ("a turn of a few pixels", 180.2f, true),
        ];
        foreach (var (what, heading, shows) in turns)
        {
            view.Posed(new Vector3(0, 0.53f, 0.75f), new Vector3(10, heading, 0));
            game.Step();
            var kept = KeptAsAfresh((GameWindow)game.Host, $"After {what}");
            Assert.True(
                kept.AsSpan().SequenceEqual(before) != shows,
                $"After {what}, the view {(shows ? "was held" : "was drawn anew")}.");
            before = kept;
        }
    }

    /// <summary>The pixels of the frame that the window shows, once they are found to be those of the same frame drawn afresh.</summary>
    private static byte[] KeptAsAfresh(GameWindow window, string when)
    {
        var kept = Pixels(window.Capture());
        Assert.True(
            kept.AsSpan().SequenceEqual(Pixels(window.Capture(afresh: true))), $"{when}, the kept frame differs from a fresh one.");
        return kept;
    }

    private static byte[] Pixels(SKImage image)
    {
        using (image)
        {
            using var bitmap = SKBitmap.FromImage(image);
            return bitmap.GetPixelSpan().ToArray();
        }
    }
}
