namespace Gamehub.Client.Social.Friends;

[Title("On Add Friend"), Menu("Backend/Social/On Add Friend"), Description("Executed when On Add Friend")]
public sealed class EventBackendOnAddFriend : FriendTriggerEvent
{
    protected override void OnEnable() =>
        Listen<string>(h => SocialEventHelper.OnAddFriend += h, h => SocialEventHelper.OnAddFriend -= h, Announce);
}
