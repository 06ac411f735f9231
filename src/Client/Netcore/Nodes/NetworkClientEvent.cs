namespace Gamehub.Client.Netcore.Nodes;

/// <summary>An event of the network client. A trigger that is enabled before the client exists hears nothing.</summary>
public abstract class NetworkClientEvent : TriggerEvent
{
    private protected const string Folder = "Custom/In-Game/Network Objects/";

    public Getter<GameObject?> m_NetworkClient { get; init; } = PropertyGetGameObjectNetworkClient.Create();

    protected abstract void ListenTo(ClientNetwork network);

    protected sealed override void OnEnable()
    {
        if (m_NetworkClient.Get<ClientNetwork>(Args) is { } network)
            ListenTo(network);
    }
}
