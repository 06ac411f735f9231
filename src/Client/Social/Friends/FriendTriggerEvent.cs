namespace Gamehub.Client.Social.Friends;

/// <summary>A trigger on an event of <see cref="SocialEventHelper"/>.</summary>
public abstract class FriendTriggerEvent : TriggerEvent
{
    public Setter<string> m_SetUserId { get; init; } = Setter.None<string>();

    protected void Announce(string userId)
    {
        m_SetUserId.Set(userId, Args);
        Fire();
    }
}
