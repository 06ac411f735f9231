using Gamehub.Client.Netcore;

namespace Gamehub.Client.Fistello.Rules.Table;

/// <summary>Who holds the ball: the owner of its network object. For the seekers it has none until the reveal.</summary>
public sealed class NetworkBallOwner : NetworkBehavior
{
    /// <summary>The old owner id, and the new one.</summary>
    public event Action<string?, string?>? OnBallOwnerChanged;

    public string? OwnerCharacterId => networkObject?.OwnerId;

    public override void OnOwnerChanged(string? oldOwnerId, string? newOwnerId) =>
        OnBallOwnerChanged?.Invoke(oldOwnerId, newOwnerId);
}
