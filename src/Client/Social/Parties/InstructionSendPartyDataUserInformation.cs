/*
 * Tells a party about one user by sending a PartyDataUserInformation record as JSON.
 * InstructionPartyDataReceivedHandlerUserInformation reads the same record, so a change to it
 * affects both sides.
 */
using Gamehub.Client.Backend.Base;
using Gamehub.Protocol.Social;
using Gamehub.Services.Json;

namespace Gamehub.Client.Social.Parties;

[Title("Send Party Data - User Information"), Menu("Backend/Social/Party/Send Party Data - User Information")]
[Description("Send Party Data - User Information")]
public sealed class InstructionSendPartyDataUserInformation : PartyInstruction
{
    public required Getter<string> m_PartyId { get; init; }
    public Getter<string> m_UserId { get; init; } = "";
    public Getter<string> m_DisplayName { get; init; } = "";
    public Getter<string> m_CustomizationData { get; init; } = "";
    /// <summary>
    /// OnPartyDataReceived has to be set to the same number, or it ignores the message.
    /// </summary>
    public required Getter<double> m_OpCode { get; init; }
    public Getter<double> m_CharacterCount { get; init; } = 0;

    protected override Task Request(BackendManager hub, Args args)
    {
        var information = new PartyDataUserInformation(
            m_UserId.Get(args), m_DisplayName.Get(args), m_CharacterCount.GetInt(args), m_CustomizationData.Get(args));
        // The task is returned, not awaited; PartyInstruction awaits it within its try, so a
        // failed send is caught there.
        return hub.Socket.SendPartyData(m_PartyId.Get(args), m_OpCode.GetInt(args), JsonFormat.Records.Write(information));
    }
}
