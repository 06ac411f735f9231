using Gamehub.Protocol.Cards;
using Gamehub.Server.Cards;
using Gamehub.Server.Matches.Replication;
using Gamehub.Server.Matches.Rules;
using Gamehub.Server.Tests.Matches;

namespace Gamehub.Server.Tests.Cards;

/// <summary>
/// A card table of people only, run up to a phase. Cards are written as "S7" or "H12", seats as steps from the first to act.
/// </summary>
public sealed class CardTable
{
    private readonly int _first;

    public CardTable(GameDefinition game, int players, string phase = CardPhases.Playing, int rounds = 3)
    {
        Runner = new MatchRunner(game, players, seed: 1, rounds, [.. Enumerable.Range(1, players)]);
        Rules = (CardRules)Runner.Match.Rules;
        RunUntil(phase);
        _first = Rules.Current!.Number;
    }

    public MatchRunner Runner { get; }
    public CardRules Rules { get; }
    public int Current => (Rules.Current!.Number - _first + Players) % Players;

    private int Players => Rules.Table.Seats.Count;

    public Seat this[int step] => Runner[(_first - 1 + step) % Players + 1];

    public static string Name(Card card) => $"{card.Suit}{card.Rank}";

    public void RunUntil(string phase) => Runner.PlayUntil(() => Rules.Table.Phase.Name == phase);

    public Pile Hand(int step) => Rules.HandOf(this[step]);

    /// <summary>Puts every card back, then deals these hands.</summary>
    public CardTable Holding(params string[] hands)
    {
        foreach (var pile in Rules.Piles.Where(pile => pile != Rules.Stock))
            pile.MoveAll(Rules.Stock);
        foreach (var (step, hand) in hands.Index())
            Put(hand, Hand(step));
        return this;
    }

    public CardTable Put(string cards, Pile into)
    {
        foreach (var card in cards.Split(' ').Select(Find))
            Rules.Piles.First(pile => pile.Contains(card)).Move(card, into);
        return this;
    }

    public Card Find(string name) => Rules.Piles.SelectMany(pile => pile).Single(card => Name(card) == name);

    /// <summary>The reason of the refusal, having checked that it changed nothing; null when the command was accepted.</summary>
    public string? Send(int step, string command, Props? args = null)
    {
        var before = Snapshot();
        var refusal = Runner.Send(this[step].Number, command, args);
        Assert.True(refusal is null || before == Snapshot(), $"{refusal} changed the table.");
        return refusal?.Reason;
    }

    public string? Play(int step, string card, string command = CardCommands.Play) =>
        Send(step, command, new Props { [CardKeys.InstanceId] = Find(card).InstanceId });

    public string? Point(int step, string command, int atStep) =>
        Send(step, command, new Props { [CardKeys.Seat] = this[atStep].Number });

    private string Snapshot() =>
        string.Concat(Rules.Table.Seats.SelectMany(seat => Runner.Match.Project(seat).Objects).Select(item => item.Data));
}
