/*
 * Adds the status, chat and party calls to the socket's names. Because nameof makes each value
 * equal to its identifier, renaming a constant changes the text of the call, and both ends must be
 * rebuilt together.
 */
namespace Gamehub.Protocol.Realtime;

public static partial class SocketCalls
{
    public const string FollowUsers = nameof(FollowUsers);
    public const string UnfollowUsers = nameof(UnfollowUsers);
    public const string UpdateStatus = nameof(UpdateStatus);

    public const string JoinChat = nameof(JoinChat);
    public const string LeaveChat = nameof(LeaveChat);
    public const string WriteChatMessage = nameof(WriteChatMessage);

    public const string CreateParty = nameof(CreateParty);
    public const string JoinParty = nameof(JoinParty);
    public const string LeaveParty = nameof(LeaveParty);
    public const string RemovePartyMember = nameof(RemovePartyMember);
    public const string SendPartyData = nameof(SendPartyData);
}
