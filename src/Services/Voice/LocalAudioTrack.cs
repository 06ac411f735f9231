using Concentus;
using Gamehub.Protocol.Voice;

namespace Gamehub.Services.Voice;

/// <summary>Encodes a source's frames, on the source's thread.</summary>
public sealed class LocalAudioTrack : LocalTrack
{
    private const double SilenceLevel = 0.002;

    private readonly byte[] _packet = new byte[MediaFrame.LargestAudio];
    private IOpusEncoder? _encoder;
    private int _silentFrames;

    public LocalAudioTrack(string name, VoiceSource source) : base(name, TrackKind.Audio) => source.Captured += Encode;

    private void Encode(float[] samples)
    {
        // Long silences are not sent. The listeners' queues run empty in them, and so shed any delay that a stall has left.
        var level = Loudness.Of(samples);
        _silentFrames = level < SilenceLevel ? _silentFrames + 1 : 0;
        if (Sending is not { } options || _silentFrames > MediaFrame.PauseFrames)
            return;

        _encoder ??= Opus.CreateEncoder(options.MaxBitrate);
        var length = _encoder.Encode(samples, samples.Length, _packet, _packet.Length);
        Send(_packet.AsMemory(0, length), isSpeech: level >= Loudness.Speech);
    }
}
