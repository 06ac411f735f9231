/*
 * Leaves a party over the socket and then clears the hub's current party.
 */
using Gamehub.Client.Backend.Base;

namespace Gamehub.Client.Social.Parties;

[Title("Leave Party"), Menu("Backend/Social/Party/Leave Party"), Description("Leave a party")]
public sealed class InstructionLeaveParty : PartyInstruction
{
    public required Getter<string> m_PartyId { get; init; }

    protected override async Task Request(BackendManager hub, Args args)
    {
        var partyId = m_PartyId.Get(args);
        await hub.Socket.LeaveParty(partyId);
        // Comes after the await, so a failed request leaves the hub's party in place.
        hub.SetParty(null);
        Log.Message($"Leaved: {partyId}");
    }
}
