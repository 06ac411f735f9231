/*
 * Runs a shedding game in which a card must match the suit or rank on top of the centre, and the
 * first empty hand ends play. Start deals and opens the first turn; a command or a timeout then
 * leads to Play or Draw, and both reach EndTurn, directly or after a pause or a gift, which passes
 * the turn on or finishes the game. Owed and Direction carry card effects from one turn to the
 * next. Once play has begun, a change to a hand must also be told to _singles, or the single card
 * rules work from a stale count.
 */
using Gamehub.Protocol.Cards;
using Gamehub.Protocol.Modes;
using Gamehub.Server.Matches.Replication;
using Gamehub.Server.Matches.Rules;

namespace Gamehub.Server.Cards.EvilSeven;

public sealed class EvilSevenRules(Table table) : CardRules(table)
{
    /// <summary>
    /// Counts both what each Effects.Draw card adds to the debt and what a punished seat takes.
    /// </summary>
    private const int Penalty = 2;
    private const double DrawnShownSeconds = 1;

    private readonly SingleCards _singles = new();
    /// <summary>
    /// Whoever the centre's top card is credited to, kept so that the card can be announced again
    /// to a seat that rejoins.
    /// </summary>
    private Seat? _lastPlayer;
    /// <summary>
    /// Set only between the choice of a recipient and the gift; Give clears it.
    /// </summary>
    private Seat? _recipient;
    private Kept<int> _direction;
    private Kept<(Seat? Giver, int HandSize, double? Ends, Seat? Recipient)> _give;

    public static GameDefinition Definition { get; } =
        new(GameIds.EvilSeven, GameList.EvilSeven.HasTeams, table => new EvilSevenRules(table));

    /// <summary>1 while the turn goes to the next higher seat, else -1.</summary>
    public int Direction { get; private set; } = 1;

    /// <summary>The cards that a run of sevens has heaped up for the seat whose turn it is.</summary>
    public int Owed { get; private set; }

    public override Props RuleValues => new() { [CardKeys.PerTurnTimeout] = TurnSeconds };

    protected override string PlayerPath => CardPaths.EvilSevenPlayer;
    protected override string LeadSuit => Center.Count > 0 ? Center[^1].Suit : "";

    /// <summary>
    /// While cards are owed not even a jack fits, only another Effects.Draw card.
    /// </summary>
    public static bool Fits(Card card, Card top, int owed) =>
        owed > 0 ? card.Rank == Effects.Draw : card.Rank == Deck.Jack || card.Suit == top.Suit || card.Rank == top.Rank;

    public override void Start()
    {
        var first = RandomSeat();
        // More than four seats get 5 cards each, fewer get 4 and then 3, which makes 7.
        Deal(first, Table.Seats.Count > 4 ? [5] : [4, 3], () =>
        {
            // The opening card goes straight from the stock to the centre and not through Play, so
            // its rank has no effect. It is credited to the seat before the first.
            Stock.Move(Stock[^1], Center);
            Announce(_lastPlayer = After(first, -1));
            Pause(CardPhases.Dealing, DrawnShownSeconds, () => StartTurn(first));
        });
    }

    /// <summary>
    /// A null from UnlessTurnOf lets the action run. A missing index becomes -1, which finds no
    /// card and is refused as not in hand. Declare and Punish are open out of turn, so they skip
    /// that check.
    /// </summary>
    public override Refusal? Handle(Seat sender, Command command) => command.Name switch
    {
        CardCommands.Draw => UnlessTurnOf(sender) ?? Draw(sender),
        CardCommands.GiveRecipient => UnlessTurnOf(sender, CardPhases.Giving) ?? ChooseRecipient(sender, command.Args),
        CardCommands.GiveIndex => UnlessTurnOf(sender, CardPhases.Giving)
            ?? ChooseGift(sender, HandOf(sender).ElementAtOrDefault(command.Args.Int(CardKeys.Index) ?? -1)),
        CardCommands.GiveInstanceId => UnlessTurnOf(sender, CardPhases.Giving)
            ?? ChooseGift(sender, HandOf(sender).Find(command.Args.Text(CardKeys.InstanceId))),
        CardCommands.Declare => _singles.Declare(sender),
        CardCommands.Punish => Punish(sender, command.Args),
        _ => base.Handle(sender, command),
    };

    public override void OnRejoined(Seat seat)
    {
        if (_lastPlayer is not null)
            Announce(_lastPlayer, viewer => viewer == seat);
    }

    public override int ScoreOf(Seat seat) => HandOf(seat).Count;

    public override IBot CreateBot(Random random) => new EvilSevenBot(random);

    // Asked for every bot after every step, so it walks the seats by index, without a delegate.
    public override bool MayAct(Seat seat)
    {
        if (seat == Current)
            return true;

        // One punishable seat lets everyone act, since its holder may declare and the others may
        // punish.
        for (var i = 0; i < Table.Seats.Count; i++)
        {
            if (_singles.IsPunishable(Table.Seats[i]))
                return true;
        }

        return false;
    }

    protected override void StartTurn(Seat seat)
    {
        // The chance to punish a seat ends when its next turn starts, though it may still declare.
        _singles.NoteTurn(seat);
        base.StartTurn(seat);
    }

    protected override Refusal? Judge(Seat seat, Card card) => Fits(card, Center[^1], Owed) ? null
        : Owed > 0 ? new Refusal(CardRefusals.SevenOrDraw, $"{Owed}")
        : new Refusal(CardRefusals.NoMatch);

    /// <summary>
    /// Reached when the time runs out and when a play command names no card.
    /// </summary>
    protected override void PlayFor(Seat seat) => Draw(seat);

    /// <summary>
    /// Runs for a card that Judge has let through and for a drawn card that fits. The effects are
    /// applied before the turn passes on, so a reversal already decides who is next.
    /// </summary>
    protected override void Play(Seat seat, Card card)
    {
        Move(card, seat, Center);
        Announce(_lastPlayer = seat);
        // The debt adds up: two such cards in a row leave the next seat owing 4.
        Owed += card.Rank == Effects.Draw ? Penalty : 0;
        Direction *= card.Rank == Effects.Reverse ? -1 : 1;
        // With no card left there is nothing to give, so the turn ends normally and the empty hand
        // finishes the game.
        if (card.Rank == Effects.Give && HandOf(seat).Count > 0)
            Ask(seat, CardPhases.Giving, TurnSeconds, () => Give(seat, RandomCard(seat)));
        else
            EndTurn(seat, card.Rank switch { Effects.Again => 0, Effects.Skip => 2, _ => 1 });
    }

    protected override Props PlayerKeys(Seat seat, Props keys) => _singles.KeysOf(seat, keys);

    protected override long PlayerState(Seat seat) => _singles.StateOf(seat);

    protected override long TurnState => Owed;

    protected override Props TurnKeys() => new Props(6).Set(CardKeys.OwedCards, Owed);

    protected override void ProjectManagers(View view)
    {
        // Outside the giving phase the object stays in the view, with no giver and zero counts.
        var giver = Phase == CardPhases.Giving ? Current : null;
        view.Add(CardObjects.Direction, CardPaths.Direction, _direction.Of(Direction, 0, static (_, direction) =>
            new Props(1).Set(CardKeys.Direction, direction)));
        var give = (giver, giver is null ? 0 : HandOf(giver).Count, giver is null ? null : Table.Phase.EndsAt, _recipient);
        view.Add(CardObjects.Give, CardPaths.Give, _give.Of(give, 0, static (_, from) => new Props(7)
            .Set(CardKeys.CallerSeat, from.Giver?.Number ?? 0)
            .Set(CardKeys.CallerUserId, from.Giver?.UserId)
            .Set(CardKeys.DonorHandSize, from.HandSize)
            .Set(CardKeys.PhaseEndsAt, from.Ends)
            .Set(CardKeys.CallTimeoutSec, TurnSeconds)
            .Set(CardKeys.Active, from.Giver is not null)
            .Set(CardKeys.RecipientSeat, from.Recipient?.Number ?? 0)));
    }

    private void EndTurn(Seat seat, int steps = 1)
    {
        if (HandOf(seat).Count > 0)
        {
            // After wraps in both directions: from seat 1 of 4, two steps backwards reach seat 3.
            StartTurn(After(seat, steps * Direction));
            return;
        }

        Owed = 0;
        // A place is one more than the number of smaller hands, so hands of 0, 3, 3 and 5 cards
        // rank 1, 2, 2 and 4.
        End(() => Table.Finish(ranked => 1 + Table.Seats.Count(other => HandOf(other).Count < HandOf(ranked).Count)));
    }

    private Refusal? Draw(Seat seat)
    {
        // The debt is read before it is cleared, and the whole of it is taken at once; without
        // one, a single card is drawn.
        var owed = Owed;
        Owed = 0;
        var drawn = Take(seat, Math.Max(1, owed));
        // A fitting card is shown for a moment and then played for the seat. Cards taken for a
        // debt are kept even if they fit, and the turn passes.
        if (owed == 0 && drawn is not null && Fits(drawn, Center[^1], 0))
            Pause(CardPhases.Drawing, DrawnShownSeconds, () => Play(seat, drawn));
        else
            EndTurn(seat);
        return null;
    }

    /// <summary>Gives the last card taken. When all the cards are in hands, the seat gets what there is.</summary>
    private Card? Take(Seat seat, int count)
    {
        Card? taken = null;
        // The count must stay above one so that the centre keeps its top card, which the next play
        // is judged against.
        for (var i = 0; i < count && Stock.Count + Center.Count > 1; i++)
        {
            if (Stock.Count == 0)
            {
                // The list is a copy, because moving cards changes the pile that is being walked.
                Center.SkipLast(1).ToList().ForEach(card => Center.Move(card, Stock));
                ShuffleStock();
            }

            Stock.Move(taken = Stock[^1], HandOf(seat));
            _singles.NoteHand(seat, HandOf(seat).Count);
        }

        return taken;
    }

    private Refusal? ChooseRecipient(Seat giver, Props args)
    {
        if (_recipient is not null)
            return Refusal.NotNowBut(CardRefusals.AwaitsGift);
        if (OtherSeat(giver, args) is not { } recipient)
            return new Refusal(CardRefusals.BadChoice);

        _recipient = recipient;
        // A small hand leaves no choice of gift, so a random card goes at once. Publish comes
        // first, since Give clears the recipient.
        if (HandOf(giver).Count < Deck.FewestToChooseGift)
        {
            Table.Publish();
            Give(giver, RandomCard(giver));
        }

        return null;
    }

    private Refusal? ChooseGift(Seat giver, Card? card)
    {
        if (_recipient is null)
            return Refusal.NotNowBut(CardRefusals.AwaitsRecipient);
        if (card is null)
            return new Refusal(CardRefusals.NotInHand);

        Give(giver, card);
        return null;
    }

    private void Give(Seat giver, Card card)
    {
        // If time ran out before a recipient was chosen, the gift goes to the next seat in the
        // direction of play.
        var recipient = _recipient ?? After(giver, Direction);
        _recipient = null;
        Move(card, giver, HandOf(recipient));
        _singles.NoteHand(recipient, HandOf(recipient).Count);
        // Giving away the last card empties the hand, and so ends the game here.
        EndTurn(giver);
    }

    private Refusal? Punish(Seat punisher, Props args)
    {
        if (Phase == CardPhases.Finished || OtherSeat(punisher, args) is not { } culprit || !_singles.IsPunishable(culprit))
            return new Refusal(CardRefusals.NothingToPunish);

        Take(culprit, Penalty);
        // If there was no card to take, the hand still holds one card, and this keeps it from
        // being punished over and over. Otherwise the larger hand has already cleared the state.
        _singles.NoteTurn(culprit);
        Table.Call(
            culprit.ObjectId,
            CardCalls.PunishedBy,
            new Props { [CardKeys.UserId] = punisher.UserId, [CardKeys.Seat] = punisher.Number });
        return null;
    }

    private Seat? OtherSeat(Seat sender, Props args) => Table.Seats.FirstOrDefault(seat =>
        seat != sender && (seat.Number == args.Int(CardKeys.Seat) || seat.UserId == args.Text(CardKeys.UserId)));

    /// <summary>
    /// Needs a hand that is not empty, which holds in the giving phase, as Play enters it only with
    /// cards left.
    /// </summary>
    private Card RandomCard(Seat seat) => HandOf(seat)[Table.Random.Next(HandOf(seat).Count)];

    private void Move(Card card, Seat from, Pile to)
    {
        HandOf(from).Move(card, to);
        // Going down to one card makes the seat punishable until it declares or its turn comes.
        _singles.NoteHand(from, HandOf(from).Count);
    }
}
