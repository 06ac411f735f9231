using Gamehub.Protocol.Matches;

namespace Gamehub.Client.Netcore.Players;

/// <summary>Whether a player is away, so that a bot moves in their place.</summary>
public sealed class NetworkPlayerAfk : NetworkBehavior
{
    public NetworkPlayerAfk() =>
        Sync("afk", NetworkBehaviorUtility.ToBool, value => IsAfk = value).Raises(value => OnAfkChanged?.Invoke(value));

    public event Action<bool>? OnAfkChanged;

    public bool IsAfk { get; private set; }

    /// <summary>Takes the seat back without waiting for a turn in which to act.</summary>
    public void RequestResume() => SendCommand(MatchNames.ResumeCommand);
}
