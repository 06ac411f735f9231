namespace Gamehub.Protocol.Social;

public static class NotificationCodes
{
    public const int FriendRequested = -2;
    public const int FriendRequestAccepted = -3;

    /// <summary>Never kept: a friendship or a request has ended, so the lists are to be loaded again.</summary>
    public const int RelationChanged = -4;

    public const int FriendChat = 2000;
    public const int InventoryItemsAdded = 2001;
    public const int LobbyInvite = 2002;

    /// <summary>The server gave back the entry of a match that it could not finish.</summary>
    public const int EntryRefunded = 2003;
}
