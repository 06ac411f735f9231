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

    /// <summary>The server answers it with who is online by then.</summary>
    public static Instruction Follow => new InstructionFollowStatusFriendList { m_FollowList = Friends };

    public static InstructionList Load => [.. ByState.SelectMany(kind => Refresh(kind.State, kind.List))];

    /// <summary>A list that is still true is left alone, or its rows would change places under the pointer.</summary>
    private static InstructionList Refresh(FriendState state, ListVariable list)
    {
        var fetched = ListVariable.Of<string>();
        return
        [
            new InstructionGetFriendsList { m_State = (int)state, m_Limit = SocialLimits.MostRelations, m_StoreIn = fetched },
            new InstructionIf([Getter.Of(() => !list.ToHashSet().SetEquals(fetched))],
            [
                new InstructionCall(() => list.Fill(fetched)),
                new InstructionIf([state == FriendState.Mutual], [Follow]),
            ]),
        ];
    }
}
