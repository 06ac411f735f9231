using Concentus;

namespace Gamehub.Services.Voice;

/// <summary>Decodes a remote audio track into mono frames. A frame that cannot be decoded is lost, and nothing else.</summary>
public sealed class RemoteAudioStream : IDisposable
{
    public const int SampleRate = Opus.SampleRate;

    private static long s_lastKey;

    private readonly RemoteTrack _track;
    private IOpusDecoder? _decoder;

    public RemoteAudioStream(RemoteTrack track)
    {
        _track = track;
        track.FrameReceived += Decode;
    }

    /// <summary>Raised on the connection's thread.</summary>
    public event Action<short[]>? FrameDecoded;

    /// <summary>Unique within the process.</summary>
    public long Key { get; } = Interlocked.Increment(ref s_lastKey);

    public void Dispose() => _track.FrameReceived -= Decode;

    private void Decode(ReadOnlyMemory<byte> packet)
    {
        var samples = new short[Opus.FrameSamples];
        try
        {
            _decoder ??= Opus.CreateDecoder();
            Array.Resize(ref samples, _decoder.Decode(packet.Span, samples, samples.Length));
        }
        catch (Exception)
        {
            // The decoder fails on garbage in more ways than it documents, and may be left in any state.
            _decoder = null;
            return;
        }

        FrameDecoded?.Invoke(samples);
    }
}
