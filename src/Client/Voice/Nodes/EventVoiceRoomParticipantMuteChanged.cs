/*
 * Fires when the client reports a changed mute state, after storing the participant's ID, name and
 * state in the node's outputs. The client is looked up once, in OnEnable; if there is none then,
 * nothing is listened to.
 */
namespace Gamehub.Client.Voice.Nodes;

[Title("VoiceRoom - Participant Mute Changed"), Menu("Custom/In-Game/VoiceRoom/Participant Mute Changed")]
[Description("Executed when a participant mute state changes")]
public sealed class EventVoiceRoomParticipantMuteChanged : TriggerEvent
{
    public Getter<GameObject?> m_VoiceRoomClient { get; init; } = Objects.None;

    /// <summary>Empty for every participant.</summary>
    public Getter<string> m_ParticipantId { get; init; } = "";

    public Setter<string> m_SetId { get; init; } = Setter.None<string>();
    public Setter<string> m_SetName { get; init; } = Setter.None<string>();
    public Setter<bool> m_SetMute { get; init; } = Setter.None<bool>();

    protected override void OnEnable()
    {
        if (m_VoiceRoomClient.Get<VoiceRoomClient>(Args) is not { } client)
            return;

        Listen<VoiceRoomParticipantData>(
            h => client.OnParticipantMuteChanged += h, h => client.OnParticipantMuteChanged -= h, Report);
    }

    private void Report(VoiceRoomParticipantData participant)
    {
        // The filter is read anew for each report, so a changed ID counts from the next one. The
        // comparison is exact, including case.
        if (m_ParticipantId.Get(Args) is { Length: > 0 } wanted && wanted != participant.Id)
            return;

        // The outputs are written before Fire, so that what it sets off finds this participant's
        // values.
        m_SetId.Set(participant.Id, Args);
        m_SetName.Set(participant.Name, Args);
        m_SetMute.Set(participant.Mute, Args);
        Fire();
    }
}
