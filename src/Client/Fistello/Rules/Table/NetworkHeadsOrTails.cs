/*
 * Mirrors the coin toss through three separately synced keys, each with its own property and
 * event. Nothing here joins them into one result, so a listener to one event should not assume
 * that the other two values belong to the same toss.
 */
using Gamehub.Client.Netcore;
using Gamehub.Protocol.Fistello;
using static Gamehub.Client.Netcore.NetworkBehaviorUtility;

namespace Gamehub.Client.Fistello.Rules.Table;

/// <summary>The server's coin toss.</summary>
public sealed class NetworkHeadsOrTails : NetworkBehavior
{
    public NetworkHeadsOrTails()
    {
        Sync(FistelloKeys.WinnerTeam, ToInt, team => WinnerTeam = team).Raises(team => OnWinnerTeamChanged?.Invoke(team));
        Sync(FistelloKeys.Side, TextForm, side => Side = side).Raises(side => OnSideChanged?.Invoke(side));
        // A value that is no number keeps the former time instead of turning into 0.
        Sync(FistelloKeys.CreatedAtMs, value => ToNullableDouble(value) ?? CreatedAtMs, time => CreatedAtMs = time)
            .Raises(time => OnCreatedAtChanged?.Invoke(time));
    }

    public event Action<int>? OnWinnerTeamChanged;

    public event Action<string?>? OnSideChanged;

    public event Action<double>? OnCreatedAtChanged;

    public int WinnerTeam { get; private set; }

    public string? Side { get; private set; }

    public double CreatedAtMs { get; private set; }
}
