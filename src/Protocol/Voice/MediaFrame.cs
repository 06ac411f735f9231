namespace Gamehub.Protocol.Voice;

/// <summary>A binary message of a voice room: the track's 16 bytes, a flag byte, and one Opus packet or one picture.</summary>
public readonly record struct MediaFrame(Guid Track, bool IsSpeech, ReadOnlyMemory<byte> Payload)
{
    public const int LargestAudio = 1275;
    public const int LargestVideo = 30_000;

    /// <summary>After so many audio frames in a row without speech, a participant no longer counts as speaking.</summary>
    public const int PauseFrames = 20;

    private const int HeaderSize = 17;

    public static MediaFrame? Parse(ReadOnlySpan<byte> message) => message.Length > HeaderSize
        ? new MediaFrame(new Guid(message[..(HeaderSize - 1)]), message[HeaderSize - 1] != 0, message[HeaderSize..].ToArray())
        : null;

    public byte[] ToBytes() => [.. Track.ToByteArray(), IsSpeech ? (byte)1 : (byte)0, .. Payload.Span];
}
