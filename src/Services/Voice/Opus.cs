using Concentus;
using Concentus.Enums;
using Gamehub.Protocol.Voice;

namespace Gamehub.Services.Voice;

/// <summary>The codec of every audio track: mono, in frames of 20 ms.</summary>
internal static class Opus
{
    public const int SampleRate = 48000;
    public const int FrameSamples = SampleRate / 50;

    private const int Complexity = 5;

    static Opus() => OpusCodecFactory.AttemptToUseNativeLibrary = false;

    /// <summary>The first frame compiles the whole codec, which takes the time of many; this has it done beforehand.</summary>
    public static Lazy<Task> WarmUp { get; } = new(() => Task.Run(() =>
    {
        var encoder = CreateEncoder(64000);
        var decoder = CreateDecoder();
        var packet = new byte[MediaFrame.LargestAudio];
        float[] tone = [.. Enumerable.Range(0, FrameSamples).Select(i => MathF.Sin(i / 20f) / 4)];
        for (var frame = 0; frame < 3; frame++)
        {
            var length = encoder.Encode(tone, FrameSamples, packet, packet.Length);
            decoder.Decode(packet.AsSpan(0, length), new short[FrameSamples], FrameSamples);
        }
    }));

    public static IOpusEncoder CreateEncoder(int bitrate)
    {
        var encoder = OpusCodecFactory.CreateEncoder(SampleRate, 1, OpusApplication.OPUS_APPLICATION_VOIP);
        encoder.Bitrate = bitrate;
        encoder.Complexity = Complexity;
        return encoder;
    }

    public static IOpusDecoder CreateDecoder() => OpusCodecFactory.CreateDecoder(SampleRate, 1);
}
