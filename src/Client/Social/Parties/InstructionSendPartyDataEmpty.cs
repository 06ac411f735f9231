/*
 * Sends a message to a party under an op code, by which OnPartyDataReceived picks what it handles.
 */
using Gamehub.Client.Backend.Base;

namespace Gamehub.Client.Social.Parties;

[Title("Send Empty Party Data"), Menu("Backend/Social/Party/Send Empty Party Data"), Description("Send Empty Party Data")]
public sealed class InstructionSendPartyDataEmpty : PartyInstruction
{
    /// <summary>
    /// Another name for the inherited m_BackendManager: both share one value, and setting either
    /// sets the other.
    /// </summary>
    public Getter<GameObject?> m_Backend { get => m_BackendManager; init => m_BackendManager = value; }
    public required Getter<string> m_PartyId { get; init; }
    public required Getter<double> m_OpCode { get; init; }

    protected override Task Request(BackendManager hub, Args args) =>
        hub.Socket.SendPartyData(m_PartyId.Get(args), m_OpCode.GetInt(args), "");

    protected override string FailurePrefix(Args args) => "error : ";
}
