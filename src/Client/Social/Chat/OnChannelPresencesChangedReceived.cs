using Gamehub.Client.Backend.Base;
using Gamehub.Protocol.Realtime;
using Gamehub.Services.Json;

namespace Gamehub.Client.Social.Chat;

/// <summary>Keeps the list of a channel's members.</summary>
[Title("Channel Presence Change"), Menu("Backend/Chat/Channel Presence Changed")]
[Description("Executed when Channel Presence Changes")]
public sealed class OnChannelPresencesChangedReceived : BackendTriggerEvent
{
    public required Getter<string> m_ChannelId { get; init; }

    /// <summary>The object whose local list holds the members.</summary>
    public Getter<GameObject?> m_UpdateLocalList { get; init; } = Objects.None;

    public Setter<string> m_SetMyPresence { get; init; } = Setter.None<string>();

    protected override void ListenTo(BackendManager hub) => Listen<ChannelPresenceEvent>(
        h => hub.EventReceivedChannelPresence += h,
        h => hub.EventReceivedChannelPresence -= h,
        change =>
        {
            if (change.ChannelId != m_ChannelId.Get(Args))
                return;

            if (m_UpdateLocalList.Get<LocalListVariables>(Args)?.List is { } members)
                Apply(change, members, hub.session?.UserId);

            Fire();
        });

    private void Apply(ChannelPresenceEvent change, ListVariable members, string? myUserId)
    {
        foreach (var joined in change.Joins)
        {
            var presence = JsonFormat.Records.Write(joined);
            if (!members.OfType<NameVariable>().Any(member => member.Name == joined.UserId))
                members.Add(new NameVariable(joined.UserId, presence));

            if (joined.UserId == myUserId)
                m_SetMyPresence.Set(presence, Args);
        }

        members.RemoveAll<NameVariable>(member => change.Leaves.Any(left => left.UserId == member.Name));
    }
}
