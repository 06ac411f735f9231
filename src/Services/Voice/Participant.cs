/*
 * Holds what both ends of a room have in common: an identity, a name and the published tracks,
 * which the assembly changes through Tracks and callers see through the read-only Publications.
 */
using Gamehub.Protocol.Voice;

namespace Gamehub.Services.Voice;

public abstract class Participant(ParticipantInfo info)
{
    public string Identity { get; } = info.Identity;
    public string Name { get; } = info.Name;
    public IReadOnlyCollection<TrackPublication> Publications => Tracks.Values;

    internal OrderedDictionary<Guid, TrackPublication> Tracks { get; } = [];

    /// <summary>
    /// Only the kind is compared, so a muted track counts as well.
    /// </summary>
    public bool Publishes(TrackKind kind)
    {
        foreach (var (_, track) in Tracks)
        {
            if (track.Kind == kind)
                return true;
        }

        return false;
    }
}

public sealed class RemoteParticipant(ParticipantInfo info) : Participant(info);
