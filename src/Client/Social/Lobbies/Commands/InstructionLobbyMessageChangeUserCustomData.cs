using Gamehub.Protocol.Matches;

namespace Gamehub.Client.Social.Lobbies.Commands;

[Menu(Folder + "Change User Custom Data")]
public sealed class InstructionLobbyMessageChangeUserCustomData() : LobbyValueInstruction(LobbyOpcodes.ChangeCustomData)
{
    /// <summary>Must be there, but is not sent: the server changes the sender's own data.</summary>
    public Getter<string> m_UserId { get; init; } = "";

    protected override bool LogsPayload => false;

    public override string ToString() => $"Lobby Change User Custom Data: {m_UserId}, {m_MatchId}";

    protected override object? Payload(ListRun run) => Require(run, m_UserId.Get(run), NoUser) ? KeyAndValue(run) : null;

    protected override string? Describe(Exception error) => null;
}
