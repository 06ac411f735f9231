/*
 * Looks a player up by owner id through the client's FindPlayerByOwnerId, and gives null when
 * there is no client or no such player.
 */
namespace Gamehub.Client.Netcore.Nodes;

[Title("Find Player Network Object By Owner-Id"), Menu("Custom/In-Game/Player/Find Player Network Object By Owner-Id")]
public sealed class PropertyGetGameObjectFindPlayerByOwnerId : Getter<GameObject?>
{
    public Getter<string> m_OwnerId { get; init; } = "";

    public override string ToString() => $"{base.ToString()}: {m_OwnerId}";

    protected override GameObject? Read(Args args) =>
        ClientNetwork.Instance is { } network && network.FindPlayerByOwnerId(m_OwnerId.Get(args), out var player)
            ? player.GameObject
            : null;
}
