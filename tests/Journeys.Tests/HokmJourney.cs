/*
 * Plays two Hokm matches through the screen and checks them against the server's own rules, which
 * CardPlayer.OnServer reads. The first match goes from the deal to the result, with refused moves
 * on the way; the second covers the partner's card, the chat and a lost connection. Both fix the
 * seed and take the seat that calls the trump first. Next drives both loops: it waits for the
 * player's turn and gets a later trump call out of the way.
 */
using Gamehub.Client.Cards.Table;
using Gamehub.Client.Ui.Themes;
using Gamehub.Content.Cards.Table;
using Gamehub.Content.Matches;
using Gamehub.Protocol.Cards;
using Gamehub.Protocol.Modes;

namespace Gamehub.Journeys.Tests;

public class HokmJourney
{
    // The seat that calls first under seed 1.
    private const int CallersSeat = 1;

    private static readonly Args s_args = new();

    [Fact]
    public void TheCallerNamesTheTrumpIsHeldToTheSuitAndPlaysToTheResult()
    {
        using var game = Journey.AtHome(options: new() { IsDeveloperMode = true });
        var player = new CardPlayer(game, game.EnterMatch(GameIds.Hokm, seed: 1, rounds: 2, seat: CallersSeat));
        game.Until("the deal is under way", () => TableState.Phase.Get(s_args) == CardPhases.Dealing);
        game.Shot("hokm-deal", 0.7);
        player.AwaitTurn();
        game.Shot("hokm-call");

        // The developer's key 1 calls diamonds, but not while it is typed into the chat, as a keyboard types it.
        game.Click("Table Chat/Chat");
        game.Click("Message");
        game.Do(new KeyChanged(Key.Digit1, IsDown: true), new TextTyped("1"), new KeyChanged(Key.Digit1, IsDown: false));
        game.Press(Key.Enter);
        game.Until("the line is heard", () => game.Read("Bubble") == "1");
        // The phase is read from the server, since a stray call would show there even if the
        // screen had not caught up.
        Assert.Equal(CardPhases.TrumpCall, player.OnServer(rules => rules.Table.Phase.Name));
        game.SeeGone("Bubble");
        Assert.Matches("^00:[0-9]{2}$", game.Read("Trump Chooser/Countdown"));
        player.Drag(player.Hand[0]);
        Assert.Equal("Choose the trump first", game.Read("Toast"));
        game.Shot("hokm-call-refused");
        game.Click("Trump H");
        game.See("Banner");
        game.Shot("hokm-trump");
        Assert.Contains("Trump: Hearts Caller: Sara", game.Read("Board/Trump"));

        var wasRefused = false;
        for (var move = 0; Next(game, player); move++)
        {
            if (move is 0 or 5)
                game.Shot($"hokm-turn-{move}");
            // Cards that may be played are marked isSelected, so an unselected one breaks suit.
            // One exists only when the hand can follow the suit and holds another too, so the loop
            // looks on each turn until it has tried one.
            if (!wasRefused && player.Hand.Find(card => !card.isSelected) is { } illegal)
            {
                var slot = illegal.Transform.Position;
                player.Drag(illegal);
                Assert.StartsWith("Follow suit", game.Read("Toast"));
                game.Shot("hokm-refused", 0.6);
                Assert.True(Vector3.Distance(slot, illegal.Transform.Position) < 0.001f);
                wasRefused = true;
            }

            player.Play(player.Hand.FindLast(card => card.isSelected)!);
            if (move == 6)
            {
                game.Until("the trick is complete", () => TableState.Phase.Get(s_args) == CardPhases.TrickEnd);
                game.Shot("hokm-trick", 0.9);
            }
        }

        game.See("Result");
        game.Shot("hokm-result");
        // Checking wasRefused fails a match in which no illegal card ever turned up, which would
        // leave the refusal untested.
        Assert.True(wasRefused && player.Agreements > 40, $"{player.Agreements} tables were compared.");
        Assert.Matches("^Start (Complete|Fail)$", string.Join(' ', game.Reported("progression", "status")));
        game.Click("Buttons/Home");
        game.ArriveHome();
    }

    [Fact]
    public void ThePartnersCardCallsTheTrumpTheTableTalksAndARejoinShowsTheTrickAsItIs()
    {
        using var game = Journey.AtHome("سارا", new() { Language = "fa" }, size: (960, 540));
        ThemeManager.Instance!.SetTheme("Day");
        var player = new CardPlayer(game, game.EnterMatch(GameIds.Hokm, seed: 1, seat: CallersSeat));
        player.AwaitTurn();
        game.Shot("hokm-call");
        game.Click("Partner's Card");
        game.See("Banner");
        // The partner sits opposite: seat 1 gives index (1 + 1) % 4 = 2. The third card of that
        // hand, index 2, must have set the trump.
        Assert.Equal(
            player.OnServer(rules => rules.HandOf(rules.Table.Seats[(CallersSeat + 1) % 4])[2].Suit),
            TableState.Turn.Get<NetworkTurnManager>(s_args)!.TrumpSuit);

        game.Click("Table Chat/Chat");
        game.Click("Audience/team");
        game.Click("Message");
        game.Type("<b>دل بیا</b>");
        game.Shot("hokm-chat");
        game.Press(Key.Enter);
        // The tags must come back as typed, after the words that mark the line as for the team
        // only.
        Assert.Equal("فقط تیم <b>دل بیا</b>", game.Read("Bubble"));
        game.Shot("hokm-bubble", 1.5);
        game.Click("Table Chat/Chat");
        game.Click("Emojis/Emoji");
        game.See("Bubble/Emoji");

        // Next runs first, so the count is read on the player's own turn. Stopping with at least
        // two cards in the centre gives the rejoin an unfinished trick to restore.
        while (Next(game, player) && player.OnServer(rules => rules.Center.Count) < 2)
            player.Play(player.Hand.Find(card => card.isSelected)!);
        var (before, raised) = (NetworkTemplates.Me.Get(s_args)!, Raised());
        game.CutConnection();
        // Waiting for the old player object to die keeps the checks below from passing on the
        // table that stood before the cut.
        game.Until("the table is built anew", () => !before.IsAlive);
        game.ArriveAtTable();
        player.AwaitTurn();
        game.Shot("hokm-rejoined");
        Assert.Equal(raised, Raised());
        player.Play(player.Hand.Find(card => card.isSelected)!);

        string[] Raised() => [.. player.Hand.Where(card => card.isSelected).Select(CardPlayer.NameOf)];
    }

    /// <summary>Waits for the next card to play, calling spades where that comes first. False when the match is over.</summary>
    private static bool Next(Journey game, CardPlayer player)
    {
        player.AwaitTurn();
        if (game.Visible("Trump Chooser") is null)
            return !player.IsOver;

        // Calling the trump plays no card, so the wait starts again for the turn that follows it.
        game.Click("Trump S");
        game.SeeGone("Trump Chooser");
        return Next(game, player);
    }
}
