using Gamehub.Protocol.Social;
using Gamehub.Services.Json;

namespace Gamehub.Client.Social.Chat;

[Title("Join Chat Room"), Menu("Backend/Chat/Join Chat Room")]
public sealed class InstructionJoinChatRoom : SocialInstruction
{
    /// <summary>A room's name, a user's id or a group's id, as the type says.</summary>
    public required Getter<string> m_Channel { get; init; }

    public ChannelType m_ChannelType { get; init; } = ChannelType.Room;
    public Getter<bool> m_Persistence { get; init; } = false;
    public Getter<bool> m_Hidden { get; init; } = false;
    public Getter<string> m_ChatDisplayName { get; init; } = "";
    public Setter<string> m_SetChannelId { get; init; } = Setter.None<string>();
    public Setter<string> m_SetRoomName { get; init; } = Setter.None<string>();
    public Setter<bool> m_SetJoined { get; init; } = Setter.None<bool>();

    /// <summary>Receives a <see cref="NameVariable"/> for each member: the user id, and the presence as JSON text.</summary>
    public Getter<ListVariable?> m_PresencesList { get; init; } = Getter.None<ListVariable?>();

    public override async Task Run(ListRun run)
    {
        var hub = RequireHub(run);
        var displayName = m_ChatDisplayName.Get(run);
        try
        {
            var join = new ChannelJoin(m_Channel.Get(run), m_ChannelType, m_Persistence.Get(run), m_Hidden.Get(run));
            var channel = await hub.Socket.JoinChat(join);
            m_SetChannelId.Set(channel.Id, run);
            m_SetRoomName.Set(channel.RoomName ?? "", run);
            m_SetJoined.Set(true, run);
            m_PresencesList.Get(run)?.Fill(
                channel.Presences.Select(one => new NameVariable(one.UserId, JsonFormat.Records.Write(one))));
            hub.JoinNewChat(displayName, channel);
        }
        catch (Exception error)
        {
            run.Stop();
            Log.Error($"Failed to join chat channel: {error.Message}");
        }
    }
}
