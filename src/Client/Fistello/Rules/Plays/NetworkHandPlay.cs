/*
 * Mirrors a character's synced hand plays and sends the commands that start or skip them. Starting
 * a play changes only the cached swap points; the play itself appears when the server's list
 * arrives. That list is parsed into HandPlays and passed to Announce, which compares its last
 * entry with the previous last one and raises the matching events. Listeners can subscribe to one
 * character here or to all through HandPlayEventHelper.
 */
using Gamehub.Client.Netcore;
using Gamehub.Protocol.Fistello;
using static Gamehub.Client.Netcore.NetworkBehaviorUtility;

namespace Gamehub.Client.Fistello.Rules.Plays;

/// <summary>A character's hand plays. It tells a new play from a changed one, and sends the commands that start them.</summary>
public sealed partial class NetworkHandPlay : NetworkBehavior
{
    /// <summary>
    /// These tolerances serve IsCloseTo and keep rounding in a resent swap from counting as a
    /// change.
    /// </summary>
    public const float FloatCompareTolerance = 0.0001f;
    public const double DoubleCompareTolerance = 0.000001;

    public NetworkHandPlay()
    {
        Sync(FistelloKeys.PlayDataId, TextForm, id => PlayDataId = id);
        Sync(FistelloKeys.HandId, TextForm, id => HandId = id);
        Sync(FistelloKeys.CompletedBlankPlayCount, SyncedValues.ToCount, count => CompletedBlankPlayCount = count)
            .AppliedAtSpawn()
            .Raises(count => OnCompletedBlankPlayCountChanged?.Invoke(count));
        Sync(FistelloKeys.HandPlays, HandPlayEntry.ParseAll, entries => HandPlays = entries).Initially([]).Always().AlsoAtSpawn()
            .Raises(Announce);
    }

    public event Action<HandPlayEntry>? OnPlayRun;

    public event Action<HandPlayEntry>? OnBallSwapChanged;

    public event Action<IReadOnlyList<HandPlayEntry>>? OnHandPlaysChanged;

    public event Action<int>? OnCompletedBlankPlayCountChanged;

    public Setter<string> m_SetHandPlayID { get; init; } = Setter.None<string>();

    public string? PlayDataId { get; private set; }

    public string? HandId { get; private set; }

    public int CompletedBlankPlayCount { get; private set; }

    public IReadOnlyList<HandPlayEntry> HandPlays { get; private set; } = [];

    public void StartPlay(
        string playDataId, string handId, float duration, float delay, IEnumerable<BlankPlayPoint>? blankPlayPoints)
    {
        // Runs even for a play without points, so that those of the play before cannot be chosen
        // any more. The cached order is also the order sent, which lets a later point_index refer
        // to the same point.
        CacheSwapPoints(blankPlayPoints);
        var args = new Dictionary<string, object?>
        {
            [FistelloArguments.PlayDataId] = playDataId,
            [FistelloArguments.HandId] = handId,
            ["duration"] = duration,
            ["delay"] = delay,
        };
        if (ActiveSwapPoints.Count > 0)
            args["blank_play_points"] = ActiveSwapPoints.Select(object? (point) => point.ToMap()).ToList();

        SendCommand(FistelloCommands.StartPlay, args);
    }

    /// <summary>
    /// Leaves the cached swap points as they are, unlike StartPlay, and sends a fixed delay of 1.
    /// </summary>
    public void StartFilling(
        string fillerNetworkObjectId, string fillerPlayDataId, string fillerHandId,
        string receiverNetworkObjectId, string receiverPlayDataId, string receiverHandId, float duration) =>
        SendCommand(FistelloCommands.StartFilling, new()
        {
            [FistelloArguments.FillerObjectId] = fillerNetworkObjectId,
            [FistelloArguments.FillerPlayId] = fillerPlayDataId,
            [FistelloArguments.FillerHandId] = fillerHandId,
            [FistelloArguments.ReceiverObjectId] = receiverNetworkObjectId,
            [FistelloArguments.ReceiverPlayId] = receiverPlayDataId,
            [FistelloArguments.ReceiverHandId] = receiverHandId,
            ["duration"] = duration,
            ["delay"] = 1,
        });

    public void SkipFilling() => SendCommand(FistelloCommands.SkipFilling);

    /// <summary>Only the last entry counts: it is the last one again, perhaps with another swap, or it is a new play.</summary>
    private void Announce(HandPlayEntry[] previous, HandPlayEntry[] current)
    {
        OnHandPlaysChanged?.Invoke(current);
        if (current is not [.., var entry])
            return;

        // The start time is part of the identity, so the same move made again with the same hand
        // counts as a new play. An empty previous list also leads to a new play.
        if (previous is [.., var last]
            && (last.PlayDataId, last.HandId, last.StartedAtSec) == (entry.PlayDataId, entry.HandId, entry.StartedAtSec))
        {
            if (!entry.BallSwap.IsCloseTo(last.BallSwap))
                OnBallSwapChanged?.Invoke(entry);

            return;
        }

        // The id is stored before the events go out, so their handlers can already read it. This
        // character's listeners come before the hub's.
        m_SetHandPlayID.Set(entry.PlayDataId ?? "", new Args(GameObject));
        OnPlayRun?.Invoke(entry);
        HandPlayEventHelper.OnHandPlayRunCall(this, entry);
        // A new play may arrive with its swap already decided. The swap is announced last, once
        // listeners know the play it belongs to.
        if (!string.IsNullOrEmpty(entry.TransferStatus) && !entry.TransferStatus.IsLike(TransferTypes.None))
            OnBallSwapChanged?.Invoke(entry);
    }
}
