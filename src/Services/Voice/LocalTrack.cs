using Gamehub.Protocol.Voice;
using Gamehub.Transport.Voice;

namespace Gamehub.Services.Voice;

/// <summary>Something that this participant can publish.</summary>
public abstract class LocalTrack(string name, TrackKind kind)
{
    private volatile Outlet? _outlet;

    public Guid Id { get; } = Guid.NewGuid();
    public string Name => name;
    public TrackKind Kind => kind;
    public bool IsMuted => _outlet?.Publication.IsMuted == true;

    /// <summary>How the track is being sent; null while it is unpublished or muted.</summary>
    protected PublishOptions? Sending => _outlet is { Publication.IsMuted: false } outlet ? outlet.Options : null;

    /// <summary>Takes effect here at once: nothing of a muted track leaves the machine.</summary>
    public void SetMuted(bool isMuted)
    {
        _outlet?.Publication.IsMuted = isMuted;
        _outlet?.Link.Send(new VoiceSignal.Mute(Id, isMuted));
    }

    internal void Attach(VoiceLink link, TrackPublication publication, PublishOptions options) =>
        _outlet = new Outlet(link, publication, options);

    internal void Detach() => _outlet = null;

    protected void Send(ReadOnlyMemory<byte> payload, bool isSpeech = false) =>
        _outlet?.Link.Send(new MediaFrame(Id, isSpeech, payload));

    private sealed record Outlet(VoiceLink Link, TrackPublication Publication, PublishOptions Options);
}
