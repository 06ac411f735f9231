/*
 * Turns the synced list of requests into entries and reports which of them changed. The
 * constructor ties the key to Parse, which reads the records, to the Requests property, which
 * stores them, and to Announce, which compares the old array with the new one and raises the
 * events. HasRequest and CurrentRequestId answer from the stored list.
 */
using Gamehub.Client.Netcore;
using Gamehub.Protocol.Fistello;
using static Gamehub.Client.Netcore.NetworkBehaviorUtility;

namespace Gamehub.Client.Fistello.Rules.Characters;

/// <summary>The requests that are addressed to a character, and the commands with which its player takes part.</summary>
public sealed partial class NetworkCharacterRequest : NetworkBehavior
{
    public NetworkCharacterRequest() =>
        Sync(FistelloKeys.Requests, Parse, requests => Requests = requests).Initially([]).Always().Raises(Announce);

    public event Action<IReadOnlyList<RequestEntry>>? OnRequestsChanged;

    /// <summary>A request is new or has changed. One that has gone raises nothing.</summary>
    public event Action<RequestEntry>? OnRequestChanged;

    public IReadOnlyList<RequestEntry> Requests { get; private set; } = [];

    /// <summary>The id of the first request that is active and can be performed.</summary>
    public string? CurrentRequestId
    {
        get
        {
            // List order decides: if the first entry is inactive and the next two both qualify,
            // the second entry's id is returned.
            for (var i = 0; i < Requests.Count; i++)
            {
                if (Requests[i] is { IsActive: true, CanPerform: true } request)
                    return request.RequestId;
            }

            return null;
        }
    }

    /// <summary>
    /// Upper and lower case count as different here; the other overload lets the caller choose the
    /// comparison.
    /// </summary>
    public bool HasRequest(string? requestId) => HasRequest(requestId, StringComparison.Ordinal);

    public bool HasRequest(string? requestId, StringComparison comparison)
    {
        for (var i = 0; i < Requests.Count; i++)
        {
            // An inactive entry stays in Requests but does not count as a match. A null id matches
            // nothing.
            if (Requests[i].IsActive && Requests[i].RequestId.Equals(requestId, comparison))
                return true;
        }

        return false;
    }

    /// <summary>
    /// The last argument asks for a non-empty id, because changes are tracked by id.
    /// </summary>
    private static RequestEntry[] Parse(object? value) =>
        SyncedValues.ReadRecords(value, Read, static request => request.RequestId.Length > 0);

    // Eight requests come with most updates of a character, so a record is read in one walk where it can be.
    private static RequestEntry Read(IReadOnlyDictionary<string, object?> record)
    {
        // Without an exact map, the six fields are looked up one by one. Both ways end in the same
        // overload, so a new field has to be added to the lookups and to the switch.
        if (AsExactMap(record) is not { } map)
            return Read(
                record.GetValueOrDefault(RequestFields.Id), record.GetValueOrDefault(RequestFields.SenderId),
                record.GetValueOrDefault(RequestFields.IsActive), record.GetValueOrDefault(RequestFields.Deadline),
                record.GetValueOrDefault(RequestFields.CanPerform), record.GetValueOrDefault(RequestFields.HandId));

        // A key that the record lacks leaves its variable null, just as GetValueOrDefault would.
        object? id = null, senderId = null, isActive = null, deadline = null, canPerform = null, handId = null;
        foreach (var (key, member) in map)
        {
            switch (key)
            {
                case RequestFields.Id: id = member; break;
                case RequestFields.SenderId: senderId = member; break;
                case RequestFields.IsActive: isActive = member; break;
                case RequestFields.Deadline: deadline = member; break;
                case RequestFields.CanPerform: canPerform = member; break;
                case RequestFields.HandId: handId = member; break;
            }
        }

        return Read(id, senderId, isActive, deadline, canPerform, handId);
    }

    /// <summary>
    /// A missing id becomes empty text and a missing deadline 0, while the sender and the hand may
    /// stay null.
    /// </summary>
    private static RequestEntry Read(
        object? id, object? senderId, object? isActive, object? deadline, object? canPerform, object? handId) => new(
        TextForm(id) ?? "", TextForm(senderId), ToBool(isActive), ToNullableDouble(deadline) ?? 0, ToBool(canPerform),
        TextForm(handId));

    private void Announce(RequestEntry[] previous, RequestEntry[] current)
    {
        // A request has changed unless the last one of the same id before it is equal.
        Span<bool> isChanged = current.Length <= 64 ? stackalloc bool[current.Length] : new bool[current.Length];
        // Record equality covers all six members, so a new deadline alone counts as a change, but
        // a new place in the list does not. The results are worked out once and serve both loops
        // below. Up to 64 flags sit on the stack; a longer list takes an array.
        for (var i = 0; i < current.Length; i++)
            isChanged[i] = LastOfId(previous, current[i].RequestId) != current[i];

        // The order is fixed: first the whole list, then this component's event for each changed
        // entry, and then the hub for the same entries. Hub listeners thus hear of a change after
        // all direct subscribers have run.
        OnRequestsChanged?.Invoke(current);
        for (var i = 0; i < current.Length; i++)
        {
            if (isChanged[i])
                OnRequestChanged?.Invoke(current[i]);
        }

        for (var i = 0; i < current.Length; i++)
        {
            if (isChanged[i])
                InGameEventsHelperFistello.OnAnyCharacterRequestChangedCall(this, current[i]);
        }
    }

    /// <summary>
    /// Searches from the end, so the last of several entries with one id is the one compared.
    /// </summary>
    private static RequestEntry LastOfId(RequestEntry[] requests, string requestId)
    {
        for (var i = requests.Length - 1; i >= 0; i--)
        {
            if (requests[i].RequestId == requestId)
                return requests[i];
        }

        // The default entry has a null RequestId, so it differs from any parsed entry, and a new
        // id counts as changed.
        return default;
    }

    /// <param name="DeadlineSec">In the server's seconds.</param>
    public readonly record struct RequestEntry(
        string RequestId, string? RequestSenderId, bool IsActive, double DeadlineSec, bool CanPerform, string? HandId);
}
