using Gamehub.Protocol.Voice;

namespace Gamehub.Services.Voice;

/// <summary>A track as its room knows it.</summary>
public class TrackPublication(TrackInfo info)
{
    public Guid Id { get; } = info.Id;
    public TrackKind Kind { get; } = info.Kind;
    public bool IsMuted { get; internal set; } = info.IsMuted;
}
