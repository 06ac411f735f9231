namespace Gamehub.Protocol.Social;

public static class SocialLimits
{
    /// <summary>Of one player in one <see cref="FriendState"/>; they all fit one page.</summary>
    public const int MostRelations = 1000;

    /// <summary>The oldest beyond it are dropped; they all fit one page.</summary>
    public const int MostNotifications = 100;

    public const int MostPartyMembers = 6;
    public const int PartyIdLength = 6;
}
