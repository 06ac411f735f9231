using Gamehub.Protocol.Social;
using Gamehub.Services.Json;

namespace Gamehub.Client.Social.Chat;

[Title("Send Message to Chat Channel"), Menu("Backend/Social/Chat/Send Message to Chat Channel")]
public sealed class InstructionSendMessageToChatChannel : SocialInstruction
{
    public required Getter<string> m_ChannelId { get; init; }
    public Getter<string> m_DisplayName { get; init; } = "";
    public Getter<string> m_AvatarUrl { get; init; } = "";
    public required Getter<string> m_Message { get; init; }

    public override async Task Run(ListRun run)
    {
        var hub = RequireHub(run);
        var content = new ChatMessageClass(m_DisplayName.Get(run), m_AvatarUrl.Get(run), m_Message.Get(run));
        try
        {
            await hub.Socket.WriteChatMessage(m_ChannelId.Get(run), JsonFormat.Records.Write(content));
        }
        catch (Exception error)
        {
            run.Stop();
            Log.Error($"Cant Send Message: {error}");
        }
    }
}
