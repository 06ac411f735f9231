using Gamehub.Server.Matches.Replication;

namespace Gamehub.Server.Matches.Rules;

/// <summary>A place at the table. It outlives its player's connections.</summary>
public sealed class Seat(int number, int team, Participant player)
{
    private const int MissesUntilAway = 3;

    private int _missedTurns;
    private readonly Dictionary<Seat, (Props Shared, Props Own, Props Keys)> _keysFor = [];
    private (Props Keys, IReadOnlyList<Equipment> Equipment, bool IsAfk)? _shared;

    /// <summary>From 1.</summary>
    public int Number => number;

    /// <summary>1 or 2; 0 in a game without teams.</summary>
    public int Team => team;

    public Participant Player => player;

    public string UserId => player.UserId;

    /// <summary>The id of the seat's player object.</summary>
    public string ObjectId { get; } = $"player_{number}";

    public IReadOnlyList<Equipment> Equipment { get; internal set; } = player.Equipment;

    /// <summary>Whether the player gave the match up, and so cannot come back or win.</summary>
    public bool HasLeft { get; internal set; }

    public bool IsAfk => !player.IsBot && (HasLeft || _missedTurns >= MissesUntilAway);

    public bool IsPlayedByBot => player.IsBot || IsAfk;

    /// <summary>For the rules to call when they had to move for this seat. After three in a row a bot takes over.</summary>
    public void MissTurn() => _missedTurns++;

    public override string ToString() => $"seat {number}";

    internal void NoteActive() => _missedTurns = 0;

    /// <summary>
    /// The player object's keys as a viewer sees them: the shared ones, then the game's own. While neither changes, each step
    /// gets the same object, which the differ passes over at once.
    /// </summary>
    internal Props KeysFor(Seat viewer, Props? own)
    {
        var shared = SharedKeys();
        if (own is null)
            return shared;
        if (_keysFor.TryGetValue(viewer, out var last) && last.Shared == shared && Props.AreSame(last.Own, own))
            return last.Keys;

        var keys = new Props(shared.Count + own.Count).With(shared).With(own);
        _keysFor[viewer] = (shared, own, keys);
        return keys;
    }

    /// <summary>The keys that every game's player object has, made anew only when they change.</summary>
    private Props SharedKeys()
    {
        if (_shared is not { } shared || shared.Equipment != Equipment || shared.IsAfk != IsAfk)
            _shared = shared = (SharedObjects.PlayerKeys(this), Equipment, IsAfk);
        return shared.Keys;
    }
}
