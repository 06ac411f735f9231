/*
 * Reduces a voice participant to plain values without nulls.
 */
using Gamehub.Services.Voice;

namespace Gamehub.Client.Voice;

public sealed class VoiceRoomParticipantData(string? id, string? name, bool mute)
{
    public string Id { get; } = id ?? "";
    public string Name { get; } = name ?? "";
    public bool Mute => mute;

    /// <summary>
    /// One muted track is enough for Mute; a null participant gives empty texts and false.
    /// </summary>
    public static VoiceRoomParticipantData FromParticipant(Participant? participant) =>
        new(participant?.Identity, participant?.Name, participant?.Publications.Any(track => track.IsMuted) == true);
}
