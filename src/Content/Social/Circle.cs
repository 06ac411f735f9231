using Gamehub.Client.Social.Friends;
using Gamehub.Client.Social.Status;
using Gamehub.Protocol.Social;

namespace Gamehub.Content.Social;


/// <summary>The players that the local one knows, as lists of friend entries that <see cref="SocialHub"/> keeps true.</summary>
public static class Circle
{
    public static ListVariable Friends { get; } = ListVariable.Shared<string>();
    public static ListVariable RequestsReceived { get; } = ListVariable.Shared<string>();
    public static ListVariable RequestsSent { get; } = ListVariable.Shared<string>();
    public static ListVariable Blocked { get; } = ListVariable.Shared<string>();

    public static IReadOnlyList<(FriendState State, ListVariable List)> ByState { get; } =
    [
        (FriendState.Mutual, Friends),
        (FriendState.RequestReceived, RequestsReceived),
        (FriendState.RequestSent, RequestsSent),
        (FriendState.Blocked, Blocked),
    ];

    /// <summary>Following comes last: the server answers it with who is online by then.</summary>
    public static InstructionList Load =>
    [
        .. ByState.Select(kind => new InstructionGetFriendsList
        {
            m_State = (int)kind.State,
            m_Limit = SocialLimits.MostRelations,
            m_StoreIn = kind.List,
        }),
        new InstructionFollowStatusFriendList { m_FollowList = Friends },
    ];
}
