using Gamehub.Protocol.Fistello;
using Gamehub.Server.Matches.Rules;

namespace Gamehub.Server.Fistello;

/// <summary>A player's character at the table.</summary>
public sealed class Character
{
    public const int MostStress = 100;

    public Character(Seat seat, Team team)
    {
        (Seat, Team) = (seat, team);
        Hands = [new Hand(this, $"{Id}_left"), new Hand(this, $"{Id}_right")];
    }

    public Seat Seat { get; }

    /// <summary>The character is its seat's player object.</summary>
    public string Id => Seat.ObjectId;

    public string Name => Seat.Player.DisplayName;

    public Team Team { get; }

    /// <summary>The left hand, then the right one.</summary>
    public IReadOnlyList<Hand> Hands { get; }

    private readonly SortedDictionary<string, double> _gaze = new(StringComparer.Ordinal);

    public int Stress { get; set => field = Math.Clamp(value, 0, MostStress); }

    public int CompletedBlankPlays { get; set; }

    /// <summary>The axes of the point that the player looks at, by their keys, as far as they have been written.</summary>
    public IReadOnlyDictionary<string, double> Gaze => _gaze;

    /// <summary>Grows with every change of <see cref="Gaze"/>.</summary>
    public int GazeVersion { get; private set; }

    public void Look(string axis, double value)
    {
        _gaze[axis] = value;
        GazeVersion++;
    }

    // By index: the projections ask at every step, and a list walked through its interface is an object more.
    public bool HasBothClosed => !Hands[0].IsOpen && !Hands[1].IsOpen;

    public bool HasAnyClosed => !Hands[0].IsOpen || !Hands[1].IsOpen;

    /// <summary>Bots know every blank play; a person has the starters and those that they have bought.</summary>
    public bool Owns(HandPlay play) =>
        Seat.Player.IsBot || HandPlays.Starters.Contains(play) || Seat.Player.OwnedVisuals.Contains(HandPlays.PathOf(play.Id));

    public Hand? FindHand(string? id) => Hands[0].Id == id ? Hands[0] : Hands[1].Id == id ? Hands[1] : null;
}

public sealed class Hand(Character owner, string id)
{
    public Character Owner => owner;

    public string Id => id;

    public bool IsOpen { get; set; }

    /// <summary>From 0, on the table, to 1.</summary>
    public double Rise { get; set; }

    public Hand Other => owner.Hands[0] == this ? owner.Hands[1] : owner.Hands[0];
}
