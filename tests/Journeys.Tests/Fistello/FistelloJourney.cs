/*
 * Plays a Fistello match through the real client, with the other players moved by a StagedMatch at
 * the server. The stages run in a fixed order, because each starts from the trick, score, cards
 * and connection that the one before it left behind. Within a stage, the player acts through
 * buttons and keys, rivals and teammate act through commands, and waits between them keep client
 * and server in step. The checks read both sides: what the screen shows and what the server's
 * rules hold. A second, shorter test feeds the client values it does not know and then plays on.
 */
using Gamehub.Client.Fistello.Nodes.Checks;
using Gamehub.Client.Fistello.Rules.Characters;
using Gamehub.Client.Netcore;
using Gamehub.Client.Ui.Themes;
using Gamehub.Content;
using Gamehub.Content.Fistello;
using Gamehub.Content.Fistello.Hud;
using Gamehub.Content.Stage.Figures;
using Gamehub.Content.Stage.Moves;
using Gamehub.Protocol.Fistello;
using Gamehub.Scripting.Characters;
using Gamehub.Server.Fistello;
using static Gamehub.Journeys.Tests.Fistello.StagedMatch;
using static Gamehub.Protocol.Fistello.FistelloArguments;
using static Gamehub.Protocol.Fistello.FistelloCommands;
using Character = Gamehub.Server.Fistello.Character;
using Hand = Gamehub.Server.Fistello.Hand;

namespace Gamehub.Journeys.Tests.Fistello;

/// <summary>A whole match through pointer and keys: two tricks as a keeper, two as the seeker, and one as an adviser.</summary>
public sealed class FistelloJourney
{
    /// <summary>
    /// Set at the start of each test, before any helper runs, since the helpers all work through
    /// these fields.
    /// </summary>
    private Journey _game = null!;
    private StagedMatch _match = null!;
    private string _shots = "";

    /// <summary>
    /// Read afresh from the rules at each use, so after a reveal it gives the new trick and not the
    /// one that has ended.
    /// </summary>
    private Trick Trick => _match.Trick;

    private Character Me => _match.Me;

    private Character Rival => _match.Rival;

    private Character Mate => _match.Mate;

    /// <summary>
    /// The two cases differ in team size, language, theme and cards. Four players make teams of two
    /// and six make teams of three, which is why several stages branch on more than two members.
    /// </summary>
    [Theory]
    [InlineData(4, "en", "Night", 1280, TeamCards.Antenna, TeamCards.RemoveHand)]
    [InlineData(6, "fa", "Day", 960, TeamCards.SoundyBall, TeamCards.SecondGuess)]
    public void APlayerKeepsSeeksAndAdvisesThroughAWholeMatch(
        int players, string language, string theme, int width, string firstCard, string secondCard)
    {
        // The height follows from the width at 16 to 9, so 1280 gives 720 and 960 gives 540.
        using var game = _game = Journey.AtHome("Sara", new GameOptions { Language = language }, size: (width, width * 9 / 16));
        ThemeManager.Instance!.SetTheme(theme);
        // Must exist before the match is entered, because it hooks each character as it spawns and
        // would miss those already there.
        var heard = new HeardTriggers();
        (_match, _shots) = (new StagedMatch(game, players), $"fistello-{players}");

        TossAndPick(firstCard, secondCard);
        DealAndBeSearched();
        PlayBlanksUntilTheBallDrops();
        SeekByAGlimpseAndRejoin(firstCard);
        SeekAndGuessWrong(secondCard);
        AdviseTheWinningGuess();

        game.See("Result");
        Assert.Equal([3, 2], _match.Rules.Teams.Select(team => team.Score));
        // Only the Antenna asks its user for a character and then a hand, so these two requests
        // are expected only in the case that plays it.
        string[] requests =
            firstCard == TeamCards.Antenna ? [FistelloRequests.AntennaCharacter, FistelloRequests.AntennaHand] : [];
        // The words heard may include more than these. The check fails only when an expected one
        // is missing, so a new trigger does not break it.
        Assert.Superset(
            new HashSet<string>(
            [
                .. HeardTriggers.Marks,
                .. requests.Concat(
                    [FistelloRequests.Fill, FistelloRequests.Seek, FistelloRequests.BlankPlay, FistelloRequests.HandsUp])
                    .Concat([FistelloRequests.PenaltyCharacter, FistelloRequests.PenaltyHand])
                    .Select(request => $"request {request}"),
                .. new[] { firstCard, secondCard, TeamCards.RemoveHand, TeamCards.BigBall }.Select(card => $"card {card}"),
                "swap safe", "swap danger", "swap drop", "suggestion add", "suggestion remove", "role added", "notice glimpsed",
                firstCard == TeamCards.SoundyBall ? "ball soundy" : "ball normal",
            ]),
            heard);
    }

    /// <summary>
    /// Each value in the message is one the client has no entry for: a visual, a request, a play, a
    /// hand, an outcome and a kind of notice. The match must still be playable afterwards.
    /// </summary>
    [Fact]
    public void WhatIsNotKnownHereIsSkippedAndTheMatchGoesOn()
    {
        using var game = _game = Journey.AtHome(inWindow: false);
        _match = new StagedMatch(game, 4);
        TossAndPick(TeamCards.Antenna, TeamCards.BigBall);
        game.See("Filling");
        var strange = $$$"""
            {"updates":[
                {"object_id":"{{{Me.Id}}}","props":{
                    "equipments":[{"catalog":"character","visual":"Nobody"}],
                    "requests":[{"RequestId":"dance","IsActive":true,"CanPerform":true}],
                    "handPlays":[{"playDataId":"BlankPlay_Unheard","handId":"tail","ballSwap":{"outcome":"vanish"}}]}},
                {"object_id":"feed","props":{
                    "notifications":[{"id":2,"kind":"eclipse","descriptionKey":"Fistello/Notice/eclipse"}]}}]}
            """;

        // Handing the bytes straight to the client leaves the server's state untouched, so the
        // commands that follow still meet a normal match.
        ClientNetwork.Instance!.HandleMatchData(ClientNetwork.STATE_UPDATE_OP, System.Text.Encoding.UTF8.GetBytes(strange));
        game.Advance(1);

        // An unknown notice must leave no trace in the feed, not even its raw key.
        Assert.DoesNotContain("eclipse", game.Read("Feed"));
        // An ordinary request that still opens the chooser shows that the client kept following
        // updates after the strange one.
        _match.Do(Rival, SelectAsSeeker);
        Ask(RequestBlankPlay, Me.Hands[0]);
        game.See("Play Chooser");
    }

    /// <summary>
    /// Both teams have to choose before the deal. The cards picked here are the ones that later
    /// stages play, so a change to them must be carried through to those stages.
    /// </summary>
    private void TossAndPick(params string[] cards)
    {
        // The coin counts as tossed once it is above 0.2, and the shot then settles for 0 seconds
        // so that it is not taken after the landing.
        _game.Until(
            "the coin is in the air",
            () => SceneManager.AllObjects().Any(item => item.Name == "Coin" && item.Transform.Position.Y > 0.2f));
        Shot("toss", 0);
        _game.See("Card Picker");
        // The teammate's advice comes before the player chooses, since the mark it leaves on the
        // card can only be seen while the picker is open.
        Suggest(Mate, SuggestionTypes.Card, CardId(Me, cards[0]), null, SuggestionMessages.Pick);
        _game.See($"Card Picker/{cards[0]}/Suggestion");
        foreach (var card in cards)
            _game.Click($"Card Picker/{card}");

        _game.Reach("Card Picker/Confirm");
        Shot("picker");
        _game.SeeKeptAsAfresh($"{_shots}-picker");
        _game.Press(Key.Enter);
        string[] theirs = [CardId(Rival, TeamCards.RemoveHand), CardId(Rival, TeamCards.BigBall)];
        _match.Do(Rival, SelectTeamCards, new() { [TeamObjectId] = Rival.Team.Id, [CardInstanceIds] = theirs });
    }

    /// <summary>
    /// The first trick: the player passes the ball to the teammate, then is searched. The rival
    /// calls the player's left hand full while the ball is with the teammate, so the ball is kept.
    /// </summary>
    private void DealAndBeSearched()
    {
        _game.See("Ball Pin");
        Shot("dealer");
        _match.Do(Rival, SelectAsSeeker);
        // A press in the middle of the first window makes a clean pass, and the next line confirms
        // at the server that the ball is in the teammate's hand.
        Play("Filling/Fill 2", HandPlays.Gift.Filler.Windows[0].Center, "filling");
        Assert.Same(Mate.Hands[0], Trick.Ball);
        // In a team of three there is still somebody to fill, so the player has to end the filling
        // by hand.
        if (Me.Team.Members.Count > 2)
            _game.Click("Filling/Done");

        Ask(RequestHandsUp, Me.Hands[0]);
        _game.See("Hands Up");
        // Each press lifts the hands a little, so it takes several, spaced by 0.2 seconds, to
        // reach the height that counts as raised.
        for (var presses = 0; presses < 6; presses++)
        {
            _game.Press(Key.Space);
            _game.Advance(0.2);
        }

        // The rise is read at the server, because the keys have to travel there before the hands
        // count as up.
        _match.Hold("the hands are up", () => Me.Hands[1].Rise >= Trick.RaisedHigh);
        Shot("hands-up", 0.1);
        Ask(UseTeamCard, Card(Rival, TeamCards.RemoveHand));
        // The rival chooses only whom the card hits. Which hand to give up is the player's own
        // choice, made with the button below.
        _match.Do(Rival, PenaltySelectCharacter, Aiming(Me.Hands[0]));
        _game.See("Penalty");
        Shot("penalty");
        _game.Click("Penalty/Right");
        Ask(RequestOpenHandFull, Me.Hands[0]);
        _game.See("Reveal");
        Shot("reveal-kept", 1);
        // With the player marked as away, the notice must appear, and resuming must take it down
        // again, or it would cover the next trick.
        _match.SendAway(Me);
        _game.See("Away Notice");
        Shot("reveal-away");
        _game.Click("Away Notice/Resume");
        _game.SeeGone("Away Notice");
    }

    /// <summary>
    /// The second trick: the teammate deals to the player, who then answers three blank plays. The
    /// drop has to come last, because it ends the trick with a reveal.
    /// </summary>
    private void PlayBlanksUntilTheBallDrops()
    {
        _match.UntilAsked(Mate, FistelloRequests.Fill);
        _match.Do(Rival, SelectAsSeeker);
        _match.Do(Rival, UseTeamCard, Card(Rival, TeamCards.BigBall));
        // The press lands in the middle of the filler's window, so the ball arrives in the
        // player's hand and the blank plays below have something to swap.
        Fill(Mate, Me, pressAt: HandPlays.Toast.Filler.Windows[0].Center);
        _match.Until("the filling is over", () => Trick.Play is null);
        if (Me.Team.Members.Count > 2)
            _match.Do(Mate, SkipFilling);

        // The window's middle is at 0.6. At the second request's stress the safe zone ends at 0.645, and the danger at 0.684.
        foreach (var (point, outcome) in new[]
        {
            (0.6f, TransferTypes.Safe),
            (0.66f, TransferTypes.Danger),
            (0.4f, TransferTypes.Drop),
        })
        {
            // Each round waits for the rival's turn to seek, so the stress of one answered play
            // carries into the next.
            Ask(RequestBlankPlay, Me.Hands[0]);
            _game.See("Play Chooser");
            Shot("chooser");
            Play("Play Chooser/Play 1", point, outcome);
            _game.See($"Verdict/{outcome}");
            // The verdict on screen comes from the client and this outcome from the server, and
            // both must judge the same press alike.
            Assert.Equal(outcome, Trick.Play!.Swaps.Single().Outcome);
        }

        _game.See("Reveal");
        // The dropped ball must lie on the surface: a height from 0.016 to 0.026 passes, and a
        // ball still in a hand or in the air does not.
        Assert.Equal(0.021f, _game.See("Ball Staging/Ball").Transform.Position.Y, 0.005f);
        Shot("reveal-dropped");
    }

    /// <summary>
    /// The third trick: the player seeks, glimpses the ball, clears one hand correctly, loses the
    /// connection and returns, then wrongly calls the ball's hand empty. The order matters, since
    /// the clue and the open hand must exist before the cut to show that they are restored.
    /// </summary>
    private void SeekByAGlimpseAndRejoin(string card)
    {
        _game.See("Volunteer");
        // The pin shows where the ball is, so it must be hidden from the side that is about to
        // seek.
        Assert.Null(_game.Visible("Ball Pin"));
        Shot("volunteer");
        _game.Press(Key.Enter);

        // Of three, the two at the ends fill across the one between them.
        Fill(Rival, Rival.Team.Members[^1], pressAt: null);
        Shot("rivals-fill", 3);
        // The member between filler and receiver has to make room for the arms that pass in front,
        // which only a team of three can show.
        if (Rival.Team.Members.Count > 2)
            AssertSitsBack(Rival.Team.Members[1]);

        _match.Until("the filling is over", () => Trick.Play is null);
        if (Me.Team.Members.Count > 2)
            _match.Do(Rival, SkipFilling);

        _game.Click("Seeker Moves/BlankPlay");
        Shot("aim-character");
        Answer(Rival, "Select", RequestBlankPlay);
        _match.UntilAsked(Rival, FistelloRequests.BlankPlay);
        SeePrompt("must answer within", "باید جواب بدهد تا");

        // Looked away, the player is brought back to the hands when the play begins.
        _game.Drag(new Vector2(0.3f, 0.55f) * App.ScreenSize, new Vector2(0.8f, 0.55f) * App.ScreenSize);
        _game.Advance(0.5);
        // Proves that the drag really turned the view away. Without it, the check for at most 12
        // degrees below could pass with no turning back at all.
        Assert.InRange(DegreesOffView(Rival), 20, 90);
        // The rival plays on the hand without the ball, the one beside it.
        _match.Do(Rival, StartPlay, Aiming(Trick.Ball.Other));
        SeePrompt("The play ends in", "پایان حرکت تا");
        // At 0.68 of the play the press is poor enough to give the seeker a glimpse. The pin shows
        // briefly, and when it goes the clue stays.
        _match.Press(Rival, 0.68);
        _game.See("Ball Pin");
        Assert.InRange(DegreesOffView(Rival), 0, 12);
        Shot("glimpse", 0.2);
        _game.See("Clue");
        Assert.Null(_game.Visible("Ball Pin"));

        _game.Click($"Card Tray/{card}");
        // The Antenna needs two answers, first whom and then which hand, while the other card
        // takes effect without a target.
        if (card == TeamCards.Antenna)
        {
            Answer(Rival, "Select", FistelloRequests.AntennaCharacter);
            Answer(Trick.Ball, FistelloRequests.AntennaHand);
        }

        // This hand really is empty, so the call is right and the trick goes on with the hand left
        // open.
        Open(Key.Digit3, RequestOpenHandEmpty, Trick.Ball.Other);
        _match.Until("the hand is open", () => Trick.Ball.Other.IsOpen);
        // Kept so that the rebuild can be recognised: a reconnected table makes a new object, and
        // a lookup by name alone might find the old one.
        var table = _game.See("Table Hud");
        _game.CutConnection();
        _game.Until("the table has been built anew", () => !table.IsAlive);
        _game.ArriveAtTable();
        _game.See("Clue");
        _game.See("Feed/Line");
        // The hand was opened before the cut, so the client can know of it only from the state it
        // received on returning.
        Assert.True(new ConditionCharacterHasAnyOpenHand { m_Character = AtTable.CharacterOf(Rival.Id) }.Get(new Args()));
        Shot("rejoined", 1);
        // Calling the hand that holds the ball empty loses the trick at once.
        Open(Key.Digit3, RequestOpenHandEmpty, Trick.Ball);
        _game.See("Reveal");
        Shot("reveal-lost", 1);
    }

    /// <summary>
    /// The fourth trick reaches a last guess with one rival hand already open, by one of two
    /// routes: a card that removes a hand, or a card that allows a second guess.
    /// </summary>
    private void SeekAndGuessWrong(string card)
    {
        _game.Click("Volunteer");
        _match.Do(Trick.Dealer, SkipFilling);
        _game.Click("Seeker Moves/HandsUp");
        Answer(Rival, "Select", RequestHandsUp);
        _match.UntilAsked(Rival, FistelloRequests.HandsUp);
        // Both hands go fully up and the gaze goes far to one side, which gives the face something
        // to turn towards in the check below.
        _match.Write(
            Rival,
            new() { [FistelloKeys.LeftHandRise] = 1, [FistelloKeys.RightHandRise] = 1, [FistelloKeys.CameraTargetX] = 1.5 });
        Shot("rival-hands-up", 1);
        AssertLooksAtItsTarget(Rival);
        _game.Click($"Card Tray/{card}");
        // With RemoveHand the player names the rival, who then gives up the left hand. With
        // SecondGuess the player spends the first guess on that same hand, so both routes leave it
        // open.
        if (card == TeamCards.RemoveHand)
        {
            Answer(Rival, "Select", FistelloRequests.PenaltyCharacter);
            _match.UntilAsked(Rival, FistelloRequests.PenaltyHand);
            _match.Do(Rival, PenaltySelectHand, Aiming(Rival.Hands[0]));
        }
        else
        {
            Open(Key.Digit4, RequestOpenHandFull, Rival.Hands[0]);
        }

        _match.Until("one hand is open", () => Rival.Hands[0].IsOpen);
        Open(Key.Digit4, RequestOpenHandFull, Rival.Hands[1], "aim-hand");
        _game.See("Reveal");
    }

    /// <summary>
    /// The fifth trick: the teammate seeks, so the player can only suggest. The teammate then opens
    /// the hand that both pointed at, which holds the ball.
    /// </summary>
    private void AdviseTheWinningGuess()
    {
        _game.See("Volunteer");
        _match.Do(Mate, SelectAsSeeker);
        _match.Do(Trick.Dealer, SkipFilling);
        _game.Click("Adviser Moves/SuggestFull");
        Answer(Trick.Ball, "suggestFull");
        // The same advice from a second person must be counted on the existing suggestion, so the
        // badge reads 2.
        Suggest(Mate, SuggestionTypes.Hand, Trick.Ball.Id, Trick.Ball.Owner.Id, SuggestionMessages.Full);
        Assert.Equal("2", _game.Read("Suggestion/Badge"));
        Shot("suggestions");
        _match.Do(Mate, RequestOpenHandFull, Aiming(Trick.Ball));
        _game.See("Reveal");
        Shot("reveal-won", 1.2);
    }

    /// <summary>A character's face has turned to the point at which its player looks, far to one side of its seat.</summary>
    private static void AssertLooksAtItsTarget(Character who)
    {
        var character = AtTable.CharacterOf(who.Id).Get(new Args())!;
        var face = character.GetComponent<Figure>()!.Face.Transform;
        var toTarget = character.GetComponent<NetworkCameraTarget>()!.Target - face.Position;
        // The target has to lie more than 45 degrees from the body's front, so a face that only
        // looks straight ahead cannot pass by being within 25 degrees.
        var (off, aside) = (Degrees(face.Forward, toTarget), Degrees(character.Transform.Forward, toTarget));
        Assert.True(aside > 45 && off < 25, $"The face is {off:0}° off a gaze that is {aside:0}° to the side.");
    }

    /// <summary>A character has drawn both fists in from where they rest on the table.</summary>
    private static void AssertSitsBack(Character who)
    {
        var figure = AtTable.CharacterOf(who.Id).Get(new Args())!.GetComponent<Figure>()!;
        foreach (var mount in (GameObject[])[figure.LeftMount, figure.RightMount])
        {
            // Measured along the figure's own forward axis, so the result does not depend on which
            // seat it has around the table.
            var reach = figure.Transform.InverseTransformPoint(mount.Transform.Position).Z;
            Assert.True(reach < HandPose.Rest.Z - 0.08f, $"A fist is {reach:0.000} out.");
        }
    }

    /// <summary>How far a character's hands are from the middle of the player's view.</summary>
    private static float DegreesOffView(Character who)
    {
        var figure = AtTable.CharacterOf(who.Id).Get(new Args())!.GetComponent<Figure>()!;
        var view = Camera.Main!.Transform;
        // The midpoint of the two hands stands for both, so raising or moving one of them shifts
        // the measured angle by half as much.
        var hands = (figure.LeftMount.Transform.Position + figure.RightMount.Transform.Position) / 2;
        return Degrees(view.Forward, hands - view.Position);
    }

    /// <summary>
    /// Rounding can push the product of two parallel unit vectors slightly past 1, where the arc
    /// cosine gives NaN, hence the clamp.
    /// </summary>
    private static float Degrees(Vector3 a, Vector3 b) =>
        MathF.Acos(Math.Clamp(Vector3.Dot(a.Normalized, b.Normalized), -1, 1)) * Scalar.RadiansToDegrees;

    private void Ask(string command, Hand hand) => Ask(command, Aiming(hand));

    private void Ask(string command, Server.Matches.Replication.Props args)
    {
        // A command that the server answers with an error fails the test, so the rival's turn has
        // to come first.
        _match.UntilAsked(Rival, FistelloRequests.Seek);
        _match.Do(Rival, command, args);
    }

    /// <summary>
    /// A hand is named together with its owner as the parent, while a card has no parent and passes
    /// null.
    /// </summary>
    private void Suggest(Character who, string type, string target, string? parent, string message) =>
        _match.Do(who, AddSuggestion, new()
        {
            [SuggestionFields.Type] = type,
            [SuggestionFields.TargetId] = target,
            [SuggestionFields.ParentTargetId] = parent,
            [SuggestionFields.MessageKey] = message,
            [TimeToLive] = 15,
        });

    /// <summary>
    /// Passes between the hands that face each other: from seat 1 to seat 3 the side is 1, so the
    /// dealer's second hand gives to the receiver's first. With no press position the play simply
    /// runs.
    /// </summary>
    private void Fill(Character dealer, Character receiver, float? pressAt)
    {
        var side = receiver.Seat.Number > dealer.Seat.Number ? 1 : 0;
        _match.Do(dealer, StartFilling, new()
        {
            [FillerObjectId] = dealer.Id,
            [FillerPlayId] = HandPlays.Toast.Filler.Id,
            [FillerHandId] = dealer.Hands[side].Id,
            [ReceiverObjectId] = receiver.Id,
            [ReceiverPlayId] = HandPlays.Toast.Receiver.Id,
            [ReceiverHandId] = receiver.Hands[1 - side].Id,
        });
        if (pressAt is { } point)
            _match.Press(dealer, point);
    }

    /// <summary>Starts a play with a button, and presses the space bar when the marker has reached a position.</summary>
    private void Play(string button, float point, string shot)
    {
        _game.Click(button);
        // The clocks almost stand still here, so a slow answer from the server cannot let the
        // marker run past the wanted position.
        _match.Hold("the marker runs", () => _game.Visible("Timing Bar/Marker") is not null);
        var marker = _game.See("Timing Bar/Marker").GetComponent<Slider>()!;
        _game.Until("the marker is there", () => marker.Value >= point);
        _game.Press(Key.Space);
        _match.Hold("the press has arrived", () => Trick.Play!.Swaps.Count > 0);
        Shot(shot, 0.3);
    }

    private void Open(Key move, string request, Hand hand, string? shot = null)
    {
        // The key works only once the seeker's moves are on screen, so their arrival is awaited
        // first.
        _game.Reach("Seeker Moves/Empty");
        _game.Press(move);
        if (shot is not null)
            Shot(shot, 1);

        Answer(hand, request);
    }

    /// <summary>
    /// The first hand of a character is its left one, and the buttons are grouped under that name.
    /// </summary>
    private void Answer(Hand hand, string request) => Answer(hand.Owner, hand == hand.Owner.Hands[0] ? "Left" : "Right", request);

    private void Answer(Character keeper, string part, string request)
    {
        var button = $"{FistelloPaths.Character}_{keeper.Id}/{part}/{request}";
        _game.Reach(button);

        // The view may still be turning back from the last play, and the button moves with it.
        _game.Advance(0.6);
        _game.Click(button);
    }

    /// <summary>Waits until the line at the top says what its clock counts down to.</summary>
    private void SeePrompt(string english, string persian)
    {
        var words = Localization.Current.Code == "fa" ? persian : english;
        _game.Until($"the line says \"{words}\"", () => _game.Read("Prompt/Text").Contains(words));
        // The digits may be Latin or Persian, depending on the language.
        Assert.Matches("[0-9۰-۹]{2}:[0-9۰-۹]{2}", _game.Read("Prompt/Countdown"));
    }

    /// <summary>
    /// The number of players is part of the name, so the two runs do not overwrite each other's
    /// pictures.
    /// </summary>
    private void Shot(string name, double settleSeconds = 0.4) => _game.Shot($"{_shots}-{name}", settleSeconds);
}
