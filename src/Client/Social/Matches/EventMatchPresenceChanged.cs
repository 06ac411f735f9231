using Gamehub.Client.Backend.Base;
using Gamehub.Client.Netcore;
using Gamehub.Protocol.Realtime;
using Gamehub.Services.Json;

namespace Gamehub.Client.Social.Matches;

/// <summary>Keeps a list of <see cref="UserPresenceWrapper"/> texts in step with who is present in the current match.</summary>
[Menu("Custom/Backend/Match/Presences Changed")]
public sealed class EventMatchPresenceChanged : BackendTriggerEvent
{
    public Getter<ListVariable?> m_PresenceList { get; init; } = Getter.None<ListVariable?>();

    /// <summary>Set, before it fires, to the user ids that the change took out of the match.</summary>
    public Getter<ListVariable?> m_SetLeft { get; init; } = Getter.None<ListVariable?>();

    /// <summary>Set, before it fires, to the user ids that the change brought into the match.</summary>
    public Getter<ListVariable?> m_SetJoined { get; init; } = Getter.None<ListVariable?>();

    protected override void ListenTo(BackendManager hub) =>
        Listen<IReadOnlyList<UserPresence>, IReadOnlyList<UserPresence>, string>(
            h => hub.EventBackendMatchPresenceReceived += h, h => hub.EventBackendMatchPresenceReceived -= h, Receive);

    private static void Apply(ListVariable list, IReadOnlyList<UserPresence> joins, IReadOnlyList<UserPresence> leaves)
    {
        var sessions = list.Select(SessionAt).ToList();
        for (var index = sessions.Count - 1; index >= 0; index--)
        {
            if (!leaves.Any(leave => leave.SessionId == sessions[index]))
                continue;

            sessions.RemoveAt(index);
            list.RemoveAt(index);
        }

        foreach (var join in joins.Where(join => !sessions.Contains(join.SessionId)))
            list.Add(JsonFormat.Records.Write(new UserPresenceWrapper(join)));
    }

    private static string? SessionAt(object? entry, int index)
    {
        var presence = JsonFormat.Records.ReadOrNull<UserPresenceWrapper>(entry as string);
        if (presence is null)
            Log.Warning($"Invalid presence JSON in list at index: {index}");
        return presence?.SessionId;
    }

    private void Receive(IReadOnlyList<UserPresence> joins, IReadOnlyList<UserPresence> leaves, string matchId)
    {
        if (!MatchOrigin.IsCurrentMatch(matchId))
            return;

        if (m_PresenceList.Get(Args) is { } list)
            Apply(list, joins, leaves);
        m_SetLeft.Get(Args)?.Fill(leaves.Select(static leave => (object?)leave.UserId));
        m_SetJoined.Get(Args)?.Fill(joins.Select(static join => (object?)join.UserId));
        Fire();
    }
}
