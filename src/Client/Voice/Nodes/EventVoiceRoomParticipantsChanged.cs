/*
 * Copies each participant snapshot from the client into a list variable and then fires. The client
 * is looked up once, in OnEnable, and without one nothing is listened to.
 */
namespace Gamehub.Client.Voice.Nodes;

[Title("VoiceRoom - Participants Changed"), Menu("Custom/In-Game/VoiceRoom/Participants Changed")]
[Description("Executed when the VoiceRoom participant snapshot changes")]
public sealed class EventVoiceRoomParticipantsChanged : TriggerEvent
{
    public Getter<GameObject?> m_VoiceRoomClient { get; init; } = Objects.None;
    public Getter<ListVariable?> m_Participants { get; init; } = Getter.None<ListVariable?>();

    protected override void OnEnable()
    {
        if (m_VoiceRoomClient.Get<VoiceRoomClient>(Args) is not { } client)
            return;

        Listen<IReadOnlyList<VoiceRoomParticipantData>>(
            h => client.OnParticipantsChanged += h,
            h => client.OnParticipantsChanged -= h,
            snapshot =>
            {
                // Filled before Fire, so what follows sees the new snapshot; without a list the
                // event still fires.
                m_Participants.Get(Args)?.Fill(snapshot);
                Fire();
            });
    }
}
