using Gamehub.Protocol.Matches;

namespace Gamehub.Client.Netcore.Sandbox;

/// <summary>A developer's panel that asks the server to make and to destroy objects.</summary>
public sealed class TestSpawnManager : Component
{
    public ClientNetwork? clientNetwork { get; init; }
    public Getter<string> m_Userid { get; init; } = "";
    public Getter<string> m_DestroyID { get; init; } = "";

    private Args Args => new(GameObject, GameObject);

    public void SpawnNetwork() =>
        clientNetwork?.RequestInstantiate(SandboxNames.EntityPath, new() { ["name"] = "HelloPellam" }, m_Userid.Get(Args));

    public void DespawnNetwork() => clientNetwork?.NetworkDestroyObject(m_DestroyID.Get(Args));
}
