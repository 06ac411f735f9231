using Gamehub.Protocol.Voice;

namespace Gamehub.Services.Voice;

public enum VideoCodec
{
    Jpeg,
    H265,
}

/// <param name="MaxBitrate">In bits a second.</param>
public sealed record PublishOptions(TrackSource Source, int MaxBitrate)
{
    /// <summary>A wish: there is no H.265 encoder to be had, so every picture travels as a JPEG, at one quality.</summary>
    public VideoCodec Codec { get; init; }

    public int MaxFrameRate { get; init; } = 30;
}
