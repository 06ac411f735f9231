using Gamehub.Client.Backend.Base;

namespace Gamehub.Client.Social.Friends;

[Title("Block Friend Request"), Menu("Backend/Social/Block Friend"), Description("Block Friend")]
public sealed class InstructionBlockFriend() : InstructionFriendRequest("Failed To block Friend: ")
{
    protected override Task Request(BackendManager hub, string userId) => hub.Client.BlockFriends(hub.Session, userId);
}
