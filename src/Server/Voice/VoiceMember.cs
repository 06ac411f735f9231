using Gamehub.Protocol.Voice;
using Gamehub.Server.Hosting;
using Gamehub.Transport.Voice;

namespace Gamehub.Server.Voice;

/// <summary>A participant as the relay knows it. Only its room's lock may touch it.</summary>
internal sealed class VoiceMember(VoicePass pass, VoiceLink link)
{
    // Sound comes in real time, whatever the server's clock says: fifty frames a second, beside thirty pictures.
    private readonly Allowance _frames = new(100);
    private readonly Allowance _kilobytes = new(160);
    private readonly Allowance _signals = new(30);

    public string Identity => pass.Identity;
    public VoiceLink Link => link;
    public Dictionary<Guid, TrackInfo> Tracks { get; } = [];
    public HashSet<Guid> Subscriptions { get; } = [];

    /// <summary>How many more audio frames without speech the member still counts as speaking for.</summary>
    public int SpeechLeft { get; set; }

    public ParticipantInfo Info => new(Identity, pass.Name, [.. Tracks.Values]);

    public bool MaySendFrame(int bytes) => _frames.Take(1) && _kilobytes.Take(bytes / 1024);

    public bool MaySignal() => _signals.Take(1);
}
