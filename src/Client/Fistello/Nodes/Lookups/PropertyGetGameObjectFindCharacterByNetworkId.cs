/*
 * Resolves a network id to the object of a spawned character. The chain gives null when there is
 * no client network, no object is found or the object has no Character component, so callers must
 * expect null.
 */
using Gamehub.Client.Netcore;
using Gamehub.Scripting.Characters;

namespace Gamehub.Client.Fistello.Nodes.Lookups;

[Title("Find Character By Network Id"), Menu("Custom/In-Game/Fistello/Network Objects/Characters/Find Character By Network Id")]
public sealed class PropertyGetGameObjectFindCharacterByNetworkId : Getter<GameObject?>
{
    public Getter<string> m_NetworkId { get; init; } = "";

    public static Getter<GameObject?> Create() => new PropertyGetGameObjectFindCharacterByNetworkId();

    public override string ToString() => $"{base.ToString()}: {m_NetworkId}";

    protected override GameObject? Read(Args args) =>
        ClientNetwork.Instance?.Find(m_NetworkId.Get(args))?.GetComponent<Character>()?.GameObject;
}
