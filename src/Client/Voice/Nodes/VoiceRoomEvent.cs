namespace Gamehub.Client.Voice.Nodes;

/// <summary>Fires on an event of the voice client. Without a client it never does.</summary>
public abstract class VoiceRoomEvent : TriggerEvent
{
    public Getter<GameObject?> m_Client { get; init; } = Objects.None;

    protected abstract void ListenTo(VoiceRoomClient client);

    protected sealed override void OnEnable()
    {
        if (m_Client.Get<VoiceRoomClient>(Args) is { } client)
            ListenTo(client);
    }
}
