/*
 * Mirrors the synced ball status and passes it on twice, to this object's own event and to the
 * static hub, where the instance goes along as the sender. Text that matches neither Big nor
 * Soundy is read as Normal.
 */
using Gamehub.Client.Netcore;
using Gamehub.Protocol.Fistello;

namespace Gamehub.Client.Fistello.Rules.Table;

/// <summary>Whether the ball is big, soundy or normal.</summary>
public sealed class NetworkBallEffect : NetworkBehavior
{
    public NetworkBallEffect() =>
        Sync(FistelloKeys.BallStatus, SyncedValues.ToBallStatus, status => BallStatus = status).Initially(BallStatuses.Normal)
            .Raises(status => OnBallStatusChanged?.Invoke(status))
            .Raises(status => InGameEventsHelperFistello.OnBallStatusChangedCall(this, status));

    public event Action<string>? OnBallStatusChanged;

    public string BallStatus { get; private set; } = BallStatuses.Normal;

    public override void OnClientStart()
    {
        base.OnClientStart();
        // Announces the status held at the start, even if it is still the initial Normal.
        InGameEventsHelperFistello.OnBallStatusChangedCall(this, BallStatus);
    }
}
