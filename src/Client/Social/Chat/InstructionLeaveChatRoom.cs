namespace Gamehub.Client.Social.Chat;

[Title("Leave Chat Room"), Menu("Backend/Chat/Leave Chat Room")]
public sealed class InstructionLeaveChatRoom : SocialInstruction
{
    /// <summary>The channel's id.</summary>
    public required Getter<string> m_Channel { get; init; }

    public Setter<bool> m_SetJoined { get; init; } = Setter.None<bool>();

    public override async Task Run(ListRun run)
    {
        var hub = RequireHub(run);
        var channelId = m_Channel.Get(run);
        try
        {
            await hub.Socket.LeaveChat(channelId);
            m_SetJoined.Set(false, run);
            hub.LeaveChat(channelId);
            Log.Message($"Leave Chat: {channelId}");
        }
        catch (Exception error)
        {
            run.Stop();
            Log.Error($"Failed to leave chat channel: {channelId},  {error.Message}");
        }
    }
}
