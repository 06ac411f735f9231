/*
 * Connects the client to the room at the given address and logs the state before and after. Run
 * reports a missing client and then hands over to the base class; Command does the connecting and
 * receives the client as an argument.
 */
using System.Globalization;

namespace Gamehub.Client.Voice.Nodes;

/// <summary>The list goes on whatever the outcome; the event nodes tell which it was.</summary>
[Title("VoiceRoom Connect"), Menu("Voice-Chat/VoiceRoom/Connect"), Description("Connect to a VoiceRoom room")]
public sealed class InstructionVoiceRoomConnect : VoiceRoomInstruction
{
    private const string Missing = "[VoiceRoom][ConnectDebug] Client is null";
    private const string Started = "[VoiceRoom][ConnectDebug] Start url={0} tokenPresent={1} connected={2} connecting={3}";
    private const string Finished = "[VoiceRoom][ConnectDebug] Finished result={0} connected={1} connecting={2}";
    private const string Failed = "[VoiceRoom][ConnectDebug] Exception {0}";

    public Getter<string> m_Url { get; init; } = "";
    public Getter<string> m_Token { get; init; } = "";

    public override Task Run(ListRun run)
    {
        // Only logs; the base class's Run is called with or without a client.
        if (m_Client.Get<VoiceRoomClient>(run) is null)
            Log.Error(Missing);

        return base.Run(run);
    }

    protected override async Task Command(VoiceRoomClient client, Args args)
    {
        var url = m_Url.Get(args);
        var token = m_Token.Get(args);
        // Of the token, only whether it is non-empty goes into the log.
        Log.Message(Line(Started, url, token.Length > 0, client.IsConnected, client.IsConnecting));
        try
        {
            var result = await client.ConnectTaskAsync(url, token);
            Log.Message(Line(Finished, result, client.IsConnected, client.IsConnecting));
        }
        catch (Exception error)
        {
            Log.Error(Line(Failed, error));
            // Logged and thrown on, so the task returned by Command still fails for whoever awaits
            // it.
            throw;
        }
    }

    /// <summary>
    /// The invariant culture keeps log lines alike whatever the player's regional settings.
    /// </summary>
    private static string Line(string format, params object?[] values) =>
        string.Format(CultureInfo.InvariantCulture, format, values);
}
