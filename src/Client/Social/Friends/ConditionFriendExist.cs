namespace Gamehub.Client.Social.Friends;

[Menu("Custom/Backend/Social/Friends/Does Friend Exist")]
public sealed class ConditionFriendExist : Condition
{
    public required Getter<ListVariable?> m_Friends { get; init; }
    public required Getter<string> m_Username { get; init; }

    protected override bool Check(Args args) => m_Username.Get(args) is { Length: > 0 } name
        && m_Friends.Items(args).Any(entry => FriendEntry.UserOf(entry)?.Username == name);
}
