/*
 * Follows the status of the users in a friend list.
 */
using Gamehub.Client.Social.Friends;

namespace Gamehub.Client.Social.Status;

[Title("Follow Status Friends"), Menu("Backend/Social/Follow Status Friends"), Description("Follow Status Friends")]
public sealed class InstructionFollowStatusFriendList : InstructionFollowStatus
{
    public required Getter<ListVariable?> m_FollowList { get; init; }

    /// <summary>
    /// Entries without a user or an id are left out, and FollowUsers is called even if none remain.
    /// </summary>
    protected override string[] UserIds(Args args) =>
        [.. m_FollowList.Items(args).Select(entry => FriendEntry.UserOf(entry)?.Id).OfType<string>()];
}
