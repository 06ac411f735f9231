/*
 * Mirrors the synced state of the trump call and turns changes into news. Caller and window go out
 * through this object's own events, while the suit goes through InGameEventsHelper, where
 * TrumpCallerChanged picks it up. OnClientStart announces a window and suit that are already set
 * at the spawn.
 */
using Gamehub.Client.Netcore;
using Gamehub.Protocol.Cards;
using static Gamehub.Client.Netcore.NetworkBehaviorUtility;

namespace Gamehub.Client.Cards.Hokm;

/// <summary>Who deals, who calls the trump and until when, and the trump.</summary>
public sealed class NetworkTrumpManager : NetworkBehavior
{
    public NetworkTrumpManager()
    {
        Sync(CardKeys.DealerSeat, ToNullableInt, value => DealerSeat = value);
        Sync(CardKeys.DealerUserId, AsText, value => DealerUserId = value);
        // Seat and user id are separate values that both raise OnCallerChanged, so a change of
        // caller can be announced twice.
        Sync(CardKeys.TrumpCallerSeat, ToNullableInt, value => TrumpCallerSeat = value).Always().Raises(_ => AnnounceCaller());
        Sync(CardKeys.TrumpCallerUserId, AsText, value => TrumpCallerUserId = value).Always().Raises(_ => AnnounceCaller());
        Sync(CardKeys.TrumpSuit, AsText, value => TrumpSuit = value).Always().Raises(_ => AnnounceTrump());
        // Only a lock ends the window; a value of false raises nothing.
        Sync(CardKeys.TrumpLocked, ToBool, value => TrumpLocked = value).Always().Raises(isLocked =>
        {
            if (isLocked)
                OnCallWindowEnded?.Invoke();
        });
        // Announces a null end as well, so listeners to OnCallWindowStarted must cope with a
        // window that has no end.
        Sync(CardKeys.PhaseEndsAt, ToNullableDouble, value => PhaseEndsAt = value).Always().Raises(_ => AnnounceWindow());
        Sync(CardKeys.CallTimeoutSec, ToFloatNullable, value => CallTimeoutSec = value);
        Sync(CardKeys.TrumpChooseType, AsText, value => TrumpChooseType = value);
    }

    /// <summary>The caller's seat and user id.</summary>
    public event Action<int?, string?>? OnCallerChanged;

    /// <summary>The window's end and its length.</summary>
    public event Action<double?, float?>? OnCallWindowStarted;

    public event Action? OnCallWindowEnded;

    public int? DealerSeat { get; private set; }
    public string? DealerUserId { get; private set; }
    public int? TrumpCallerSeat { get; private set; }
    public string? TrumpCallerUserId { get; private set; }
    public string? TrumpSuit { get; private set; }
    public bool TrumpLocked { get; private set; }

    /// <summary>Unix seconds on the server's clock.</summary>
    public double? PhaseEndsAt { get; private set; }

    public float? CallTimeoutSec { get; private set; }
    public string? TrumpChooseType { get; private set; }

    /// <summary>
    /// Null while no end is set, and never below 0: with an end of 100, a serverNow of 97.5 gives
    /// 2.5 and one of 103 gives 0. The argument must be on the same clock as PhaseEndsAt.
    /// </summary>
    public double? SecondsRemaining(double serverNow) => PhaseEndsAt is { } end ? Math.Max(0, end - serverNow) : null;

    public override void OnClientStart()
    {
        base.OnClientStart();
        if (PhaseEndsAt is not null)
            AnnounceWindow();
        AnnounceTrump();
    }

    private void AnnounceCaller() => OnCallerChanged?.Invoke(TrumpCallerSeat, TrumpCallerUserId);

    private void AnnounceWindow() => OnCallWindowStarted?.Invoke(PhaseEndsAt, CallTimeoutSec);

    private void AnnounceTrump()
    {
        // A null or empty suit is not passed on, so listeners do not hear of a trump that is
        // cleared.
        if (!string.IsNullOrEmpty(TrumpSuit))
            InGameEventsHelper.OnTrumpSuitChangedCall(TrumpSuit);
    }
}
