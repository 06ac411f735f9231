namespace Gamehub.Client.Voice.Nodes;

/// <summary>The list goes on whatever the outcome; the event nodes tell which it was.</summary>
[Title("VoiceRoom Connect"), Menu("Voice-Chat/VoiceRoom/Connect"), Description("Connect to a VoiceRoom room")]
public sealed class InstructionVoiceRoomConnect : VoiceRoomInstruction
{
    private const string Prefix = "[VoiceRoom][ConnectDebug]";

    public Getter<string> m_Url { get; init; } = "";
    public Getter<string> m_Token { get; init; } = "";

    public override Task Run(ListRun run)
    {
        if (m_Client.Get<VoiceRoomClient>(run) is null)
            Log.Error($"{Prefix} Client is null");

        return base.Run(run);
    }

    protected override async Task Command(VoiceRoomClient client, Args args)
    {
        var (url, token) = (m_Url.Get(args), m_Token.Get(args));
        Log.Message($"{Prefix} Start url={url} tokenPresent={token.Length > 0} {StateOf(client)}");
        try
        {
            var result = await client.ConnectTaskAsync(url, token);
            Log.Message($"{Prefix} Finished result={result} {StateOf(client)}");
        }
        catch (Exception error)
        {
            Log.Error($"{Prefix} Exception {error}");
            throw;
        }
    }

    private static string StateOf(VoiceRoomClient client) => $"connected={client.IsConnected} connecting={client.IsConnecting}";
}
