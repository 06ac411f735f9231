using System.Text.Json.Serialization;

namespace Gamehub.Protocol.Voice;

public enum TrackKind
{
    Audio,
    Video,
}

public enum TrackSource
{
    Microphone,
    Camera,
}

/// <param name="Id">Drawn by the publisher.</param>
public sealed record TrackInfo(Guid Id, string Name, TrackKind Kind, TrackSource Source, bool IsMuted = false);

public sealed record ParticipantInfo(string Identity, string Name, TrackInfo[] Tracks);

/// <summary>
/// A text message of a voice room. Those with an identity go both ways: a participant sends one as a request, and the relay
/// passes it on with the sender's true identity. The relay's copy to the sender is the answer.
/// </summary>
[JsonPolymorphic(TypeDiscriminatorPropertyName = "type")]
[JsonDerivedType(typeof(Welcome), "welcome"), JsonDerivedType(typeof(Joined), "joined"), JsonDerivedType(typeof(Left), "left")]
[JsonDerivedType(typeof(Publish), "publish"), JsonDerivedType(typeof(Unpublish), "unpublish")]
[JsonDerivedType(typeof(Refused), "refused"), JsonDerivedType(typeof(Mute), "mute")]
[JsonDerivedType(typeof(Subscribe), "subscribe"), JsonDerivedType(typeof(Speakers), "speakers")]
[JsonDerivedType(typeof(Data), "data")]
public record VoiceSignal
{
    public sealed record Welcome(string Room, ParticipantInfo You, ParticipantInfo[] Others) : VoiceSignal;

    public sealed record Joined(ParticipantInfo Participant) : VoiceSignal;

    public sealed record Left(string Identity) : VoiceSignal;

    public sealed record Publish(TrackInfo Track, string Identity = "") : VoiceSignal;

    public sealed record Unpublish(Guid Track, string Identity = "") : VoiceSignal;

    /// <summary>The answer to a publish or an unpublish that was not carried out.</summary>
    public sealed record Refused(Guid Track) : VoiceSignal;

    public sealed record Mute(Guid Track, bool IsMuted, string Identity = "") : VoiceSignal;

    /// <summary>Asks the relay to send, or no longer to send, another's track.</summary>
    public sealed record Subscribe(Guid Track, bool IsWanted) : VoiceSignal;

    public sealed record Speakers(string[] Identities) : VoiceSignal;

    public sealed record Data(byte[] Bytes, string? Topic = null, string Identity = "") : VoiceSignal;
}
