using Gamehub.Protocol.Voice;

namespace Gamehub.Services.Voice;

/// <summary>Another participant's track. Its frames come only while it is subscribed to.</summary>
public sealed class RemoteTrack : TrackPublication
{
    private readonly Room _room;

    internal RemoteTrack(TrackInfo info, RemoteParticipant owner, Room room) : base(info) => (Owner, _room) = (owner, room);

    /// <summary>Raised with each encoded frame, on the connection's thread: a slow game frame must not tear the sound.</summary>
    public event Action<ReadOnlyMemory<byte>>? FrameReceived;

    public RemoteParticipant Owner { get; }
    public bool IsSubscribed => IsWanted == true;

    /// <summary>Null until somebody has decided.</summary>
    internal bool? IsWanted { get; private set; }

    public void SetSubscribed(bool isWanted)
    {
        var changes = isWanted != IsSubscribed;
        IsWanted = isWanted;
        if (changes)
            _room.ApplySubscription(this);
    }

    internal void Receive(ReadOnlyMemory<byte> frame) => FrameReceived?.Invoke(frame);
}
