using Gamehub.Client.Social.Lists;

namespace Gamehub.Client.Social.Chat;

/// <summary>Puts a channel's latest messages, oldest on top, ahead of the rows that a chat list already holds.</summary>
[Title("Get Chat History"), Menu("Backend/Social/Chat/Get Chat History")]
public sealed class InstructionGetChatHistory : SocialInstruction
{
    public required Getter<string> m_ChannelId { get; init; }
    public required Getter<double> m_Limit { get; init; }
    public required Getter<GameObject?> m_ScrollView { get; init; }
    public required Getter<string> m_MyUserId { get; init; }

    public override async Task Run(ListRun run)
    {
        var hub = RequireHub(run);
        try
        {
            var history = await hub.Client.ListChannelMessages(hub.Session, new(m_ChannelId.Get(run), m_Limit.GetInt(run)));
            // By now the list of a cancelled run may be showing another channel.
            if (run.IsCanceled || m_ScrollView.Get<DynamicVariablesChatScrollViewAdapter>(run) is not { } list)
                return;

            // A message that was written while the history was on its way has come over the socket too.
            var shown = list.Data.Select(ChatRow.IdentityOf).ToHashSet();
            var myUserId = m_MyUserId.Get(run);
            var rows = history.Messages.Where(message => message.Code == 0).Select(message => ChatRow.Of(message, myUserId));
            list.AddItemsAt(0, rows.OfType<ChatMessageModel>().Where(row => !shown.Contains(ChatRow.IdentityOf(row))).Reverse());
            list.GlideToLastItem();
        }
        catch (Exception error)
        {
            Log.Message($"Cant Get Channel History: e:{error}");
            run.Stop();
        }
    }
}
