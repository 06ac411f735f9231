using Gamehub.Server.Matches.Replication;

namespace Gamehub.Server.Matches.Rules;

/// <summary>A place at the table. It outlives its player's connections.</summary>
public sealed class Seat(int number, int team, Participant player)
{
    private const int MissesUntilAway = 3;

    private int _missedTurns;
    private (Props Keys, IReadOnlyList<Equipment> Equipment, bool IsAfk)? _shared;
    private readonly (Props? Shared, Props? Own, Props Keys)[] _joined = new (Props?, Props?, Props)[2];
    private int _nextJoin;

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
    /// The player object's keys: the shared ones, then the game's own. Every viewer of a step asks for them, and the game's keys
    /// are mostly kept from step to step, so the last two joins are kept, by the very objects they join: a game that shows a
    /// player two ways alternates between them. Keys made anew for a step miss, and their join is dropped at the next one.
    /// </summary>
    internal Props KeysFor(Props? own)
    {
        var shared = SharedKeys();
        if (own is null)
            return shared;
        if (KeptObjects.AreBypassed)
            return Join(shared, own);

        for (var i = 0; i < _joined.Length; i++)
        {
            if (ReferenceEquals(_joined[i].Shared, shared) && ReferenceEquals(_joined[i].Own, own))
                return _joined[i].Keys;
        }

        var joined = Join(shared, own);
        _joined[_nextJoin] = (shared, own, joined);
        _nextJoin = (_nextJoin + 1) % _joined.Length;
        return joined;
    }

    private static Props Join(Props shared, Props own) => KeysAfter(shared, own.Count).With(own);

    /// <summary>
    /// A new player object that holds the shared keys, to which a game adds its own: one object where a join of the game's
    /// keys would be two, for keys that the game makes anew whenever its own or the shared ones change.
    /// </summary>
    internal static Props KeysAfter(Props shared, int own) => new Props(shared.Count + own).With(shared);

    /// <summary>The keys that every game's player object has, made anew only when they change.</summary>
    internal Props SharedKeys()
    {
        if (_shared is not { } shared || shared.Equipment != Equipment || shared.IsAfk != IsAfk)
            _shared = shared = (SharedObjects.PlayerKeys(this), Equipment, IsAfk);
        return shared.Keys;
    }
}
