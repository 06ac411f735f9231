/*
 * Creates a party over the socket, makes it the hub's current one and hands out its id and its
 * leader's user id.
 */
using Gamehub.Client.Backend.Base;

namespace Gamehub.Client.Social.Parties;

[Title("Create Party"), Menu("Backend/Social/Party/Create Party"), Description("Create a party")]
public sealed class InstructionCreateParty : PartyInstruction
{
    public required Getter<bool> m_Open { get; init; }
    public required Getter<double> m_MaxSize { get; init; }
    public Setter<string> m_SetPartyId { get; init; } = Setter.None<string>();
    public Setter<string> m_SetPartyLeaderId { get; init; } = Setter.None<string>();

    protected override async Task Request(BackendManager hub, Args args)
    {
        var party = await hub.Socket.CreateParty(m_Open.Get(args), m_MaxSize.GetInt(args));
        // Reached only when the request succeeded; otherwise hub and setters stay untouched and
        // PartyInstruction stops the list.
        hub.SetParty(party);
        m_SetPartyId.Set(party.Id, args);
        m_SetPartyLeaderId.Set(party.Leader.UserId, args);
    }
}
