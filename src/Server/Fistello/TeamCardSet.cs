using Gamehub.Protocol.Fistello;

namespace Gamehub.Server.Fistello;

public sealed record TeamCard(string InstanceId, string Kind);

/// <summary>The five cards that a team is offered, the two that it takes, and those that it has played.</summary>
public sealed class TeamCardSet(int team)
{
    public const int MostSelected = 2;

    private readonly List<TeamCard> _selected = [];
    private readonly List<TeamCard> _used = [];

    public IReadOnlyList<TeamCard> Offered { get; } = [.. TeamCards.All.Select(kind => new TeamCard($"team{team}_{kind}", kind))];

    public IReadOnlyList<TeamCard> Selected => _selected;

    public IReadOnlyList<TeamCard> Used => _used;

    public bool IsLocked { get; private set; }

    /// <summary>The card that the team has played in this trick.</summary>
    public TeamCard? Active { get; set; }

    public bool Toggle(string? instanceId)
    {
        if (IsLocked || Find(instanceId) is not { } card)
            return false;

        if (_selected.Remove(card))
            return true;

        if (_selected.Count == MostSelected)
            return false;

        _selected.Add(card);
        return true;
    }

    public bool Confirm(IEnumerable<string?> instanceIds)
    {
        var cards = instanceIds.Select(Find).ToList();
        if (IsLocked || cards.Count != MostSelected || cards.OfType<TeamCard>().Distinct().Count() != MostSelected)
            return false;

        _selected.Clear();
        _selected.AddRange(cards.OfType<TeamCard>());
        return IsLocked = true;
    }

    /// <summary>Locks the choice, and draws the cards that it lacks.</summary>
    public void Complete(Random random)
    {
        _selected.AddRange([.. Offered.Except(_selected).OrderBy(_ => random.Next()).Take(MostSelected - _selected.Count)]);
        IsLocked = true;
    }

    /// <summary>The card, if the team holds it and has played none in this trick.</summary>
    public TeamCard? Playable(string? instanceId)
    {
        if (Active is not null)
            return null;

        foreach (var card in _selected)
        {
            if (card.InstanceId == instanceId && !_used.Contains(card))
                return card;
        }

        return null;
    }

    public void Spend(TeamCard card) => _used.Add(Active = card);

    // By index, without a closure: asked for every card that a client names.
    private TeamCard? Find(string? instanceId)
    {
        for (var i = 0; i < Offered.Count; i++)
        {
            if (Offered[i].InstanceId == instanceId)
                return Offered[i];
        }

        return null;
    }
}
