namespace Gamehub.Client.Social.Parties;

/// <summary>Does nothing for a party other than the current one. The list goes on even after a failure.</summary>
[Title("Kick User From Party"), Menu("Backend/Social/Party/Kick User From Party"), Description("Kick User From Party")]
public sealed class InstructionKickUserFromParty : SocialInstruction
{
    public required Getter<string> m_PartyId { get; init; }
    public required Getter<string> m_UserId { get; init; }

    public override async Task Run(ListRun run)
    {
        var hub = RequireHub(run);
        var partyId = m_PartyId.Get(run);
        var userId = m_UserId.Get(run);
        try
        {
            if ((hub.party ?? throw new InvalidOperationException("There is no party.")).Id != partyId)
                return;

            // A copy: the removal changes the hub's list while it is awaited.
            foreach (var member in hub.partyPresence.FindAll(member => member.UserId == userId))
                await hub.Socket.RemovePartyMember(partyId, member);
        }
        catch (Exception error)
        {
            Log.Error($"cant kick: {error}");
        }
    }
}
