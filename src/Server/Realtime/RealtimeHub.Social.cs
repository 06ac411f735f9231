/*
 * Passes a client's calls about statuses, chat channels and parties on to the services that carry
 * them out. Each call hands over the caller's own connection, so who acts is taken from the socket
 * and not from an argument. The methods keep no state and check nothing themselves.
 */
using Gamehub.Protocol.Realtime;
using Gamehub.Protocol.Social;
using Gamehub.Server.Social;

namespace Gamehub.Server.Realtime;

public sealed partial class RealtimeHub
{
    public UserPresence[] FollowUsers(string?[] ids) => Get<Statuses>().Follow(Me, ids);

    public void UnfollowUsers(string?[] ids) => Get<Statuses>().Unfollow(Me, ids);

    public void UpdateStatus(string? status) => Get<Statuses>().Publish(Me, status);

    public Channel JoinChat(ChannelJoin join) => Get<Channels>().Join(Me, join);

    public void LeaveChat(string channelId) => Get<Channels>().Leave(Me, channelId);

    public void WriteChatMessage(string channelId, string content) => Get<Channels>().Write(Me, channelId, content);

    public Party CreateParty(bool open, int maxSize) => Get<Parties>().Create(Me, open, maxSize);

    public void JoinParty(string partyId) => Get<Parties>().Join(Me, partyId);

    public void LeaveParty(string partyId) => Get<Parties>().Leave(Me, partyId);

    /// <summary>
    /// Of the presence only the user id is used; its other fields have no effect.
    /// </summary>
    public void RemovePartyMember(string partyId, UserPresence member) => Get<Parties>().Kick(Me, partyId, member.UserId);

    public void SendPartyData(string partyId, long opCode, byte[] data) => Get<Parties>().Relay(Me, partyId, opCode, data);
}
