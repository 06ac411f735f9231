using Gamehub.Client.Netcore;
using Gamehub.Protocol.Fistello;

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
            for (var i = 0; i < Requests.Count; i++)
            {
                if (Requests[i] is { IsActive: true, CanPerform: true } request)
                    return request.RequestId;
            }

            return null;
        }
    }

    public bool HasRequest(string? requestId) => HasRequest(requestId, StringComparison.Ordinal);

    public bool HasRequest(string? requestId, StringComparison comparison)
    {
        for (var i = 0; i < Requests.Count; i++)
        {
            if (Requests[i].IsActive && Requests[i].RequestId.Equals(requestId, comparison))
                return true;
        }

        return false;
    }

    private static RequestEntry[] Parse(object? value) =>
    [
        .. SyncedValues.Records(value).Select(record => new RequestEntry(
            record.Text(RequestFields.Id) ?? "",
            record.Text(RequestFields.SenderId),
            record.Flag(RequestFields.IsActive),
            record.Number(RequestFields.Deadline),
            record.Flag(RequestFields.CanPerform),
            record.Text(RequestFields.HandId))).Where(request => request.RequestId.Length > 0),
    ];

    private void Announce(RequestEntry[] previous, RequestEntry[] current)
    {
        var changed =
            Array.FindAll(current, request => Array.FindLast(previous, old => old.RequestId == request.RequestId) != request);
        OnRequestsChanged?.Invoke(current);
        foreach (var request in changed)
            OnRequestChanged?.Invoke(request);

        foreach (var request in changed)
            InGameEventsHelperFistello.OnAnyCharacterRequestChangedCall(this, request);
    }

    /// <param name="DeadlineSec">In the server's seconds.</param>
    public readonly record struct RequestEntry(
        string RequestId, string? RequestSenderId, bool IsActive, double DeadlineSec, bool CanPerform, string? HandId);
}
