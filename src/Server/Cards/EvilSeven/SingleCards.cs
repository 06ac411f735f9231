using Gamehub.Protocol.Cards;
using Gamehub.Server.Matches.Replication;
using Gamehub.Server.Matches.Rules;

namespace Gamehub.Server.Cards.EvilSeven;

/// <summary>Who is down to one card, and whether they have said so.</summary>
internal sealed class SingleCards
{
    private readonly Dictionary<Seat, State> _states = [];

    private enum State
    {
        None,
        Punishable,
        Overlooked,
        Declared,
    }

    public void NoteHand(Seat seat, int count) => _states[seat] = count == 1 ? State.Punishable : State.None;

    public void NoteTurn(Seat seat)
    {
        if (IsPunishable(seat))
            _states[seat] = State.Overlooked;
    }

    public bool IsPunishable(Seat seat) => _states.GetValueOrDefault(seat) == State.Punishable;

    public Refusal? Declare(Seat seat)
    {
        if (!MustDeclare(seat))
            return Refusal.NotNowBut(CardRefusals.NotLastCard);

        _states[seat] = State.Declared;
        return null;
    }

    /// <summary>A number that changes whenever <see cref="KeysOf"/> would.</summary>
    public int StateOf(Seat seat) => (int)_states.GetValueOrDefault(seat);

    /// <summary>Adds the seat's keys to a player object's, and returns it.</summary>
    public Props KeysOf(Seat seat, Props keys) => keys
        .Set(CardKeys.SingleCardNeeds, MustDeclare(seat))
        .Set(CardKeys.SingleCardDeclared, _states.GetValueOrDefault(seat) == State.Declared)
        .Set(CardKeys.SingleCardPunishable, IsPunishable(seat));

    private bool MustDeclare(Seat seat) => _states.GetValueOrDefault(seat) is State.Punishable or State.Overlooked;
}
