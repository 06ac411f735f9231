/*
 * Keeps a team's short-lived suggestions and the rules for changing them. Nothing here watches the
 * clock: callers pass the time in, and NextExpiry tells them when Expire is due. Suggestions are
 * immutable, so an update puts a new record in the old one's place, which keeps the order of age.
 * Every change is reported through Changed, which raises Version if something really changed.
 */
namespace Gamehub.Server.Fistello;

/// <summary>What a suggestion says. In an update, a missing text stays as it was.</summary>
public sealed record Advice(
    string? Type, string? TargetId, string? ParentTargetId, string? StackId, string? StyleId, string? MessageKey)
{
    private const int LongestText = 64;

    /// <summary>
    /// A missing text is not too long, because null compares as false.
    /// </summary>
    public bool IsTooLong => new[] { Type, TargetId, ParentTargetId, StackId, StyleId, MessageKey }
        .Any(text => text?.Length > LongestText);

    public Advice Over(Advice earlier) => new(
        Type ?? earlier.Type,
        TargetId ?? earlier.TargetId,
        ParentTargetId ?? earlier.ParentTargetId,
        StackId ?? earlier.StackId,
        StyleId ?? earlier.StyleId,
        MessageKey ?? earlier.MessageKey);
}

public sealed record Suggestion(string Id, Character From, Advice Advice, double CreatedAt, double ExpiresAt);

/// <summary>A team's live suggestions. A player can change only their own, and their oldest makes room for a new one.</summary>
public sealed class SuggestionBoard
{
    public const int MostPerPlayer = 2;

    private const int LongestId = 64;
    private const double UsualSeconds = 4;
    private const double MostSeconds = 15;

    private readonly List<Suggestion> _live = [];

    public IReadOnlyList<Suggestion> Live => _live;

    /// <summary>Grows with every change.</summary>
    public int Version { get; private set; }

    public double? NextExpiry
    {
        get
        {
            double? next = null;
            // The first comparison is against null and so false, which makes the first expiry the
            // starting value. An empty board gives null.
            foreach (var suggestion in _live)
                next = next < suggestion.ExpiresAt ? next : suggestion.ExpiresAt;
            return next;
        }
    }

    public bool Add(Character from, string? id, Advice advice, double? seconds, double now)
    {
        if (advice is { Type: null } or { TargetId: null } or { IsTooLong: true } || id?.Length > LongestId)
            return false;

        // Version grows with each addition, so the ids made for one player differ from each other.
        id ??= $"{from.Id}_suggestion{Version}";
        if (_live.Exists(other => other.Id == id && other.From != from))
            return false;

        // Replacing comes before counting, so that a replacement costs no other suggestion. With
        // own suggestions on A and B, a new one on A leaves B alone, while one on C pushes out the
        // older.
        _live.RemoveAll(other => other.From == from && (other.Id == id || other.Advice.TargetId == advice.TargetId));
        if (_live.FindAll(other => other.From == from) is { Count: MostPerPlayer } own)
            _live.Remove(own[0]);

        _live.Add(new Suggestion(id, from, advice, now, Expiry(seconds ?? UsualSeconds, now)));
        return Changed(true);
    }

    public bool Update(Character from, string? id, Advice advice, double? seconds, double now)
    {
        var index = _live.FindIndex(Named(from, id, advice));
        if (index < 0 || advice.IsTooLong)
            return false;

        var earlier = _live[index];
        // Without a given time the old expiry stands; with one, it counts from now, not from the
        // creation.
        var expiry = seconds is { } given ? Expiry(given, now) : earlier.ExpiresAt;
        _live[index] = earlier with { Advice = advice.Over(earlier.Advice), ExpiresAt = expiry };
        return Changed(true);
    }

    /// <summary>
    /// With neither id, type nor target, this removes all of the player's own suggestions.
    /// </summary>
    public bool Remove(Character from, string? id, Advice advice) => Changed(_live.RemoveAll(Named(from, id, advice)) > 0);

    /// <summary>
    /// The exact moment of expiry counts as expired, or the deadline set for it would come up again
    /// with nothing removed.
    /// </summary>
    public void Expire(double now) => Changed(_live.RemoveAll(suggestion => suggestion.ExpiresAt <= now) > 0);

    public void Clear() => Expire(double.PositiveInfinity);

    /// <summary>
    /// A request for 60 seconds gets 15, and one for 0 gets 1.
    /// </summary>
    private static double Expiry(double seconds, double now) => now + Math.Clamp(seconds, 1, MostSeconds);

    /// <summary>A suggestion is named by its id or, without one, by whichever of its type and target are given.</summary>
    private static Predicate<Suggestion> Named(Character from, string? id, Advice advice) => other => other.From == from
        && (id is not null
            ? other.Id == id
            : (advice.Type ?? other.Advice.Type) == other.Advice.Type
                && (advice.TargetId ?? other.Advice.TargetId) == other.Advice.TargetId);

    private bool Changed(bool hasChanged)
    {
        Version += hasChanged ? 1 : 0;
        return hasChanged;
    }
}
