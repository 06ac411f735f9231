using Gamehub.Client.Backend.Base;

namespace Gamehub.Client.Social.Friends;

[Title("Remove Friends"), Menu("Backend/Social/Remove Friend"), Description("Remove Friend")]
public sealed class InstructionRemoveFriend() : InstructionFriendRequest("Failed To Remove Friend: ")
{
    protected override async Task Request(BackendManager hub, string userId)
    {
        await hub.Client.DeleteFriends(hub.Session, userId);
        SocialEventHelper.OnRemoveFriendCall(userId);
    }
}
