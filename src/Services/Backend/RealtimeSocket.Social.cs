using System.Text;
using Gamehub.Protocol.Realtime;
using Gamehub.Protocol.Social;

namespace Gamehub.Services.Backend;

public sealed partial class RealtimeSocket
{
    /// <summary>Gives those of the players who are online now; they also arrive as the joins of a status event.</summary>
    public Task<UserPresence[]> FollowUsers(IReadOnlyList<string> ids) => Ask<UserPresence[]>(SocketCalls.FollowUsers, ids);

    public Task UnfollowUsers(IReadOnlyList<string> ids) => Tell(SocketCalls.UnfollowUsers, ids);

    /// <param name="status">Null to show as offline.</param>
    public Task UpdateStatus(string? status) => Tell(SocketCalls.UpdateStatus, status);

    public Task<Channel> JoinChat(ChannelJoin join) => Ask<Channel>(SocketCalls.JoinChat, join);

    public Task LeaveChat(string channelId) => Tell(SocketCalls.LeaveChat, channelId);

    public Task WriteChatMessage(string channelId, string content) => Tell(SocketCalls.WriteChatMessage, channelId, content);

    public Task<Party> CreateParty(bool open, int maxSize) => Ask<Party>(SocketCalls.CreateParty, open, maxSize);

    /// <summary>The party itself, and then its members, arrive as events.</summary>
    public Task JoinParty(string partyId) => Tell(SocketCalls.JoinParty, partyId);

    public Task LeaveParty(string partyId) => Tell(SocketCalls.LeaveParty, partyId);

    public Task RemovePartyMember(string partyId, UserPresence member) => Tell(SocketCalls.RemovePartyMember, partyId, member);

    public Task SendPartyData(string partyId, long opCode, string data) =>
        Tell(SocketCalls.SendPartyData, partyId, opCode, Encoding.UTF8.GetBytes(data));
}
