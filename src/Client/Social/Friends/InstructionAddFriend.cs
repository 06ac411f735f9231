using Gamehub.Client.Backend.Base;

namespace Gamehub.Client.Social.Friends;

[Title("Add Friends Request"), Menu("Backend/Social/Add Friend"), Description("Add Friend")]
public sealed class InstructionAddFriend() : InstructionFriendRequest("Failed To Add Friend: ")
{
    protected override async Task Request(BackendManager hub, string userId)
    {
        await hub.Client.AddFriends(hub.Session, userId);
        SocialEventHelper.OnAddFriendCall(userId);
    }
}
