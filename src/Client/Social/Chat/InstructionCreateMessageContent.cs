using Gamehub.Client.Social.Lists;
using Gamehub.Services.Json;

namespace Gamehub.Client.Social.Chat;

[Title("Create Message Content"), Menu("Backend/Social/Chat/Create Message Content")]
public sealed class InstructionCreateMessageContent : InstantInstruction
{
    public required Getter<string> m_MessageJson { get; init; }
    public required Getter<GameObject?> m_ScrollView { get; init; }
    public required Getter<string> m_MyUserId { get; init; }

    protected override void Execute(ListRun run)
    {
        if (m_ScrollView.Get<DynamicVariablesChatScrollViewAdapter>(run) is not { } list
            || JsonFormat.Records.ReadOrNull<MyIApiChannelMessage>(m_MessageJson.Get(run)) is not { } message
            || ChatRow.Of(message, m_MyUserId.Get(run)) is not { } row)
            return;

        list.Data.Add(row);
        list.GlideToLastItem();
    }
}
