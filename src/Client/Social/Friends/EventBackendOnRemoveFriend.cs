namespace Gamehub.Client.Social.Friends;

[Title("On Remove Friend"), Menu("Backend/Social/On Remove Friend"), Description("Executed when On Remove Friend")]
public sealed class EventBackendOnRemoveFriend : FriendTriggerEvent
{
    protected override void OnEnable() =>
        Listen<string>(h => SocialEventHelper.OnRemoveFriend += h, h => SocialEventHelper.OnRemoveFriend -= h, Announce);
}
