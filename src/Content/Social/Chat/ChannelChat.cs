/*
 * Keeps a chat view joined to the channel that a getter names. A change of target, or a new
 * connection, starts the change list, which reloads the status frame; that runs Enter, which
 * leaves the old channel, joins the new one and loads its history. The channel id and the
 * connection id together record what has been joined, and IsJoined guards sending, leaving and
 * loading by them. Live messages and presences arrive through events tied to the same channel id.
 */
using Gamehub.Client.Social.Chat;
using Gamehub.Client.Social.Lists;
using Gamehub.Client.Toolkit.Flow;
using Gamehub.Content.Account;
using Gamehub.Content.Matches;
using Gamehub.Protocol.Social;

namespace Gamehub.Content.Social.Chat;

/// <summary>What a chat is to be joined to. An empty target stands for none.</summary>
public readonly record struct ChatTarget(ChannelType Type, string? Target);

/// <summary>A chat view that stays in whichever channel a getter names, also across a lost connection.</summary>
public sealed class ChannelChat
{
    /// <summary>
    /// The most messages asked for on each joining.
    /// </summary>
    private const int HistoryLength = 100;

    private static readonly Term NoMessages = new("Chat/Empty", "No messages yet. Say hello!", "هنوز پیامی نیست. سلام کن!");

    private readonly DynamicVariablesChatScrollViewAdapter _messages = new();
    /// <summary>
    /// Empty while no channel is joined; the join node fills it in, and event handlers compare
    /// against it.
    /// </summary>
    private readonly Variable<string> _channelId = Variable.Of("");
    /// <summary>
    /// The connection on which the channel was joined. A reconnect gives the hub another id, which
    /// makes the old joining void without any clean-up here.
    /// </summary>
    private readonly Variable<string> _connectionId = Variable.Of("");

    /// <summary>A name variable for each player in the channel.</summary>
    public ListVariable Members { get; } = ListVariable.Of<object>();

    /// <param name="afterSending">Runs after each message of the player's; its failure is not the message's.</param>
    public GameObject Build(Getter<ChatTarget> wanted, InstructionList afterSending)
    {
        var outgoing = Variable.Of("");
        var received = Variable.Of("");
        var concerned = Variable.Of("");
        var list = ChatBubble.List(_messages);
        var status = new ListStatus(Enter(wanted, list));
        // Sending requires a joined channel, or the message would go out with an empty or outdated
        // channel id.
        var composer = ChatComposer.Build(outgoing,
        [
            new InstructionRequire([IsJoined]),
            new InstructionSendMessageToChatChannel
            {
                m_ChannelId = _channelId,
                m_DisplayName = Player.DisplayName,
                m_AvatarUrl = Player.Avatar,
                m_Message = outgoing,
            },
            new InstructionTry { m_Try = afterSending },
        ]);

        // One change of channel at a time, or a late answer could leave the view in a channel that it no longer shows.
        var isChanging = Variable.Of(false);
        // A change that had to wait reads the wanted target only when its reload runs, so it
        // enters the latest one. The flag must be cleared at the end for the next change to start.
        InstructionList change =
        [
            new InstructionWaitUntil([Getter.Not(isChanging)]),
            isChanging.Becomes(true),
            status.Reload,
            isChanging.Becomes(false),
        ];
        var isEmpty = Getter.Of(() => _messages.CountData == 0);
        // A new connection id starts a change only while connected, so losing the connection does
        // not. The input takes the focus only if this channel was joined and nothing else holds
        // it. The presence event has an empty list because the event itself updates Members,
        // through the list variables on this element.
        return Column("Chat View", status.Frame(list, isEmpty, Icons.Chat, NoMessages).Grow(), composer).Gap(16)
            .With(new LocalListVariables(Members))
            .OnStart(change)
            .On(new EventOnChange<ChatTarget>(wanted), change)
            .On(new EventOnChange<string>(SocialHub.ConnectionId), [new InstructionIf([ConnectionKeeper.IsConnected], change)])
            .On(new EventOnDisable(), [Leave])
            .On(new OnNewChatJoined { m_SetChannelId = concerned },
            [
                new InstructionRequire([concerned.Is(_channelId), Getter.Of(static () => Focus.Current is null)]),
                new InstructionFocus(Objects.Self.Child($"{composer.Name}/{ChatComposer.FieldPath}")),
            ])
            .On(new OnChatLeaved { m_SetChannelId = concerned },
            [
                new InstructionRequire([concerned.Is(_channelId)]),
                new InstructionCall(Members.Clear),
            ])
            .On(new OnChannelPresencesChangedReceived { m_ChannelId = _channelId, m_UpdateLocalList = Objects.Self }, [])
            .On(new OnChatMessageReceived { m_ChannelId = _channelId, m_SetMessageJson = received },
            [
                new InstructionCreateMessageContent { m_MessageJson = received, m_ScrollView = list, m_MyUserId = Player.UserId },
            ]);
    }

    /// <summary>
    /// All three parts are needed. Joined on connection A and reconnected as B, the view still has
    /// its channel id and is online, but A differs from B, so it counts as not joined.
    /// </summary>
    private Getter<bool> IsJoined =>
        Getter.All([Getter.Not(_channelId.Is("")), ConnectionKeeper.IsConnected, _connectionId.Is(SocialHub.ConnectionId)]);

    // The chat counts as left from the start, or a message could follow the request into a channel that refuses it.
    private Instruction Leave =>
        new InstructionIf([IsJoined], [_connectionId.Becomes(""), new InstructionLeaveChatRoom { m_Channel = _channelId }]);

    private InstructionList Enter(Getter<ChatTarget> wanted, GameObject list)
    {
        var type = wanted.Select(chat => chat.Type);
        var target = wanted.Select(chat => chat.Target ?? "");
        // One join node is made for each channel type, and the branch runs the one whose type is
        // wanted now.
        var joins = Enum.GetValues<ChannelType>().Select(kind => new Branch([type.Is(kind)],
        [
            new InstructionJoinChatRoom
            {
                m_Channel = target,
                m_ChannelType = kind,
                m_Persistence = true,
                m_SetChannelId = _channelId,
                m_PresencesList = Members,
            },
        ]));
        // A failed leave must not block the next joining, hence the try. An empty target ends
        // here, with no channel. The connection id is noted before the join: if the connection
        // changes meanwhile, the ids differ and the second check stops before the history is
        // loaded.
        return
        [
            new InstructionTry { m_Try = [Leave] },
            _channelId.Becomes(""),
            new InstructionIf([Getter.Not(target.Is(""))],
            [
                new InstructionCall(_messages.RemoveAllItems),
                new InstructionRequire([ConnectionKeeper.IsConnected]),
                _connectionId.Becomes(SocialHub.ConnectionId),
                new InstructionBranch { m_Branch = [.. joins] },
                new InstructionRequire([IsJoined]),
                new InstructionGetChatHistory
                {
                    m_ChannelId = _channelId,
                    m_Limit = HistoryLength,
                    m_ScrollView = list,
                    m_MyUserId = Player.UserId,
                },
            ]),
        ];
    }
}
