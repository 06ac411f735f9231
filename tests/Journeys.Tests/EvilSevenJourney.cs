/*
 * Plays the card game at GameIds.EvilSeven through the game's own screen, against a server whose
 * rules the tests can read and rig. CardPlayer ties both sides together: it plays cards on screen,
 * changes hands on the server and waits until the turn comes round. One test plays a whole match
 * across a lost connection, one measures the buttons at the seats, and one walks through a
 * scripted match. The scripted steps build on each other, since the centre card and the turn carry
 * over from one Deal to the next.
 */
using Gamehub.Client.Cards.Nodes.Models;
using Gamehub.Content.Cards.Table;
using Gamehub.Content.Matches;
using Gamehub.Protocol.Cards;
using Gamehub.Protocol.Modes;
using Gamehub.Server.Cards;

namespace Gamehub.Journeys.Tests;

public class EvilSevenJourney
{
    private static readonly Args s_args = new();

    [Fact]
    public void SixPlayAWholeMatchThroughADroppedConnection()
    {
        using var game = Journey.AtHome("سارا", new() { Language = "fa" }, size: (960, 540));
        var player = new CardPlayer(game, game.EnterMatch(GameIds.EvilSeven, players: 6, seed: 2, seat: 3));
        player.AwaitTurn();
        // Remembers the player's object and the number of raised cards, to tell the rebuilt table
        // from the old one and to compare the hands.
        var (before, raised) = (NetworkTemplates.Me.Get(s_args)!, player.Hand.Count(card => card.isSelected));
        game.CutConnection();
        // Without this wait the next steps could still find the old table and pass before anything
        // was rebuilt.
        game.Until("the table is built anew", () => !before.IsAlive);
        game.ArriveAtTable();
        player.AwaitTurn();
        Assert.Equal(raised, player.Hand.Count(card => card.isSelected));

        // AwaitTurn runs before IsOver is looked at again, so it also has to return when the last
        // move has ended the match.
        for (var move = 0; !player.IsOver; move++, player.AwaitTurn())
        {
            if (move == 2)
                game.Shot("evil-seven-six");

            // The phase before the move. After a draw, a different phase shows that the server has
            // taken it.
            var state = player.OnServer(rules => rules.Table.Phase);
            // Comes before the raised cards, because a card is refused until someone has been
            // chosen to receive one.
            if (game.Visible("Seat 1/Give") is not null)
            {
                game.Click("Seat 1/Give");
                game.SeeGone("Seat 1/Give");
            }
            else if (player.Hand.Find(card => card.isSelected) is { } card)
            {
                player.Play(card);
            }
            else
            {
                game.Click("Draw");
                game.Until("the card is drawn", () => player.OnServer(rules => rules.Table.Phase) != state);
            }
        }

        game.See("Result");
        game.Shot("evil-seven-result");
        Assert.True(player.Agreements > 20);
        game.Click("Buttons/Home");
        game.ArriveHome();
    }

    /// <summary>
    /// 5 table sizes, 2 languages and 2 widths make 20 cases, at 960x540 and 1280x720.
    /// </summary>
    public static MatrixTheoryData<int, string, int> Tables => new([2, 3, 4, 5, 6], ["en", "fa"], [960, 1280]);

    /// <summary>A seat's buttons stand beside it, where they hide no card, no seat and no other button.</summary>
    [Theory]
    [MemberData(nameof(Tables))]
    public void TheButtonsAtTheSeatsCoverNothing(int players, string language, int width)
    {
        using var game = Journey.AtHome(options: new() { Language = language }, size: (width, width * 9 / 16));
        var player = new CardPlayer(game, game.EnterMatch(GameIds.EvilSeven, players, seed: 3));
        player.AwaitTurn();
        // H2 shares its suit with H4 and so may be played, which brings up a Give button at each
        // other seat.
        player.Rig(rules => rules.Center, "H4");
        player.Rig(rules => rules.HandOf(rules.Table.Seats[0]), "H2 C9 S9 D9 C13");
        player.Await("the hand is dealt", () => true);
        player.Play("H2");
        // Seat 0 is the player's own. The list therefore begins with seat 1, and the messages
        // below add one to the index.
        var buttons = Enumerable.Range(1, players - 1).Select(seat => game.See($"Seat {seat}/Give")).ToList();
        game.Shot($"evil-seven-seats-{players}-{width}");

        var seats = Enumerable.Range(0, players)
            .SelectMany(seat => new[] { $"Seat {seat}/Plate", $"Seat {seat}/Name Plate", $"Seat {seat}/Cards" })
            .Select(path => (path, Area: AreaOf(game.See(path))));
        var cards = TableState.Models.OfType<CardObject>()
            .Select(model => ($"card {model.CardData.instanceId}", Area: AreaOf(model.Object.GetComponentInChildren<Renderer>()!)));
        var screen = (Min: Vector2.Zero, Max: App.ScreenSize);
        foreach (var (seat, button) in buttons.Index())
        {
            var area = AreaOf(button);
            Assert.True(area.Min.X >= 0 && area.Min.Y >= 0 && area.Max.X <= screen.Max.X && area.Max.Y <= screen.Max.Y,
                $"Seat {seat + 1}'s button at {area} is off the screen.");
            // A button always overlaps itself, so it is left out.
            var others = buttons.Index().Where(other => other.Index != seat)
                .Select(other => ($"Seat {other.Index + 1}/Give", Area: AreaOf(other.Item)));
            foreach (var (what, covered) in seats.Concat(cards).Concat(others))
                Assert.False(Overlap(area, covered), $"Seat {seat + 1}'s button at {area} covers {what} at {covered}.");
        }

        // The comparisons are strict, so areas that only touch do not overlap: one that ends at x
        // = 100 leaves another that starts at 100 uncovered.
        static bool Overlap((Vector2 Min, Vector2 Max) a, (Vector2 Min, Vector2 Max) b) =>
            a.Min.X < b.Max.X && b.Min.X < a.Max.X && a.Min.Y < b.Max.Y && b.Min.Y < a.Max.Y;
    }

    [Fact]
    public void TwoGiveHeapUpSevensCatchAndDeclare()
    {
        using var game = Journey.AtHome();
        var room = game.EnterMatch(GameIds.EvilSeven, players: 2, seed: 1, guests: game.NewPlayer("Ali"));
        var player = new CardPlayer(game, room);
        player.AwaitTurn();
        player.Rig(rules => rules.Center, "H4");
        // C9 shares neither suit nor rank with H4, so dragging it has to be refused.
        Deal("H2 H7 H8 D3 D5 C9", "S7 S3 S5 H6");
        player.Drag("C9");
        Assert.StartsWith("Match the suit", game.Read("Toast"));

        Play("H8");
        Play("H2");
        Assert.Null(game.Visible("Toast"));
        game.Shot("evil-seven-give");
        player.Drag("C9");
        Assert.Equal("First choose who gets a card from you", game.Read("Toast"));
        game.Shot("evil-seven-give-refused");
        game.Click("Seat 1/Give");
        game.See("Call");
        game.Advance(0.3);
        // With a receiver chosen, this hands C9 over instead of laying it on the table, which is
        // why Ali can follow H2 with H6.
        player.Play("C9");
        AliPlays("H6");
        Play("H7");
        AliPlays("S7");
        game.Shot("evil-seven-owed");
        // Two sevens in a row, H7 and S7, have heaped up a debt of four cards.
        Assert.Equal(("Draw 4", "+4"), (game.Read("Draw"), game.Read("Owed")));
        Assert.DoesNotContain(player.Hand, card => card.isSelected);
        game.ClickAt(Camera.Main!.WorldToScreenPoint(Places.Of(CardPlaces.Deck, "").Get(s_args)!.Transform.Position).XY);
        // Of the six cards dealt, H8, H2, C9 and H7 are gone. D3 and D5 with the four drawn make
        // six again.
        player.Await("four are drawn", () => player.Hand.Count == 6);

        Deal("S9 S4 S12 S13 S1 D1 D2 D3 D5 D7 D10 D11 C2 C4 C8 C10 C13 H3 H10 H12", "S3 S5");
        AliPlays("S3");
        game.Shot("evil-seven-twenty");
        game.Click("Seat 1/Catch");
        // Ali was dealt two and played S3. The one left and the two drawn as a penalty make three.
        player.Await("Ali has drawn two", () => game.Read("Seat 1/Cards") == "3");

        Deal("S9 S4", "S5 S6 C6");
        Play("S9");
        game.Shot("evil-seven-single");
        // S4 is now the only card left, and declaring it keeps the player from being caught as Ali
        // was.
        game.Click("Declare");
        game.SeeGone("Declare");
        AliPlays("S5");
        player.Play("S4");
        Assert.Equal("You won!", game.Read("Verdict"));

        void Deal(string mine, string his)
        {
            // Changes the hands on the server only. The centre card stays, so the next card played
            // has to fit what already lies there.
            player.Rig(rules => rules.HandOf(rules.Table.Seats[0]), mine);
            player.Rig(rules => rules.HandOf(rules.Table.Seats[1]), his);
            player.Await("the hands are dealt", () => true);
        }

        void Play(string card)
        {
            player.Play(card);
            player.Await("the card has landed", () => true);
        }

        void AliPlays(string name)
        {
            // Sends the move as Ali's own command, past the screen. Single throws unless his hand
            // holds exactly one card of that name, such as S7, so Deal has to provide it.
            player.Command(2, CardCommands.Play, rules => new()
            {
                [CardKeys.InstanceId] = rules.HandOf(rules.Table.Seats[1]).Single(card => $"{card.Suit}{card.Rank}" == name)
                    .InstanceId,
            });
            player.AwaitTurn();
        }
    }

    private static (Vector2 Min, Vector2 Max) AreaOf(GameObject element)
    {
        var rect = (RectTransform)element.Transform;
        return Enclose([rect.ToScreen(rect.Rect.Min), rect.ToScreen(rect.Rect.Max)]);
    }

    private static (Vector2 Min, Vector2 Max) AreaOf(Renderer card)
    {
        var (center, half) = (card.Bounds.Center, card.Bounds.Size / 2);
        // Projects all eight corners of the bounds, because under the camera any of them may turn
        // out to be the outermost on screen.
        return Enclose([.. from x in new[] { -1, 1 } from y in new[] { -1, 1 } from z in new[] { -1, 1 }
            select Camera.Main!.WorldToScreenPoint(center + half * new Vector3(x, y, z)).XY]);
    }

    /// <summary>
    /// Takes the least and greatest x and y separately, so the order of the points does not matter:
    /// (3, 8) and (5, 2) give (3, 2) and (5, 8). An empty array would throw.
    /// </summary>
    private static (Vector2 Min, Vector2 Max) Enclose(Vector2[] points) =>
        (points.Aggregate(Vector2.Min), points.Aggregate(Vector2.Max));
}
